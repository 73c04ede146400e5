/*
 * Picks which levels the map's nodes show, sets each node's status and plays the effects that draw
 * the eye to the current one. Enabling the map and the menu's shown event both ask for Init on the
 * next frame, and a newer request replaces one still pending. Init fills the nodes and notes the
 * selected one, and PlayAnimations follows a second later. The animations may outlast one Init, so
 * flags and the running tween keep a second Init from starting them twice.
 */
namespace Valkor.UI;

/// <summary>Shows a window of the current world's levels that holds the current one and never passes the boss.</summary>
public sealed class MissionMapController : Component
{
    /// <summary>The window moves on by this many levels at a time.</summary>
    private const int PageStep = 4;
    private const float HighlightPeriod = 3f;

    public LevelMapLine m_LevelMapLine = null!;
    public List<MissionContainer> m_MissionContainer = [];
    public MissionMapParticleHolder m_MissionMapParticleHolder = null!;

    private Routine? _pendingInit;
    private int _selectMissionIndex;
    private bool _selectBossLevel;
    private Tween? _tweenSelectMission;
    private bool _missionMapWavePlay;
    private bool _missionNumberPopupPlay;

    /// <summary>The number of the first level in the window.</summary>
    public static int FirstShownLevel(int levelNumber, WorldMap world, int nodeCount)
    {
        var pageStart = world.WorldStartsAt + 1 + (levelNumber - world.WorldStartsAt - 1) / PageStep * PageStep;
        return Math.Min(pageStart, world.WorldStartsAt + world.LevelCount - nodeCount + 1);
    }

    public void Init()
    {
        // The boss effect is replayed below only if the boss is in the window, so one left from an
        // earlier window has to go first.
        m_MissionMapParticleHolder.StopBossParticle();
        var levels = LevelManager.Instance;
        var number = levels.GetCurrentLevelData().Number;
        var world = levels.GetWorldMapForLevelIndex(number - 1)!;
        var first = FirstShownLevel(number, world, m_MissionContainer.Count);
        // The seed depends on the window alone: levels 25 to 29 give "2530", so the line keeps its
        // shape until the window moves.
        m_LevelMapLine.UpdateSpline($"{first}{first + m_MissionContainer.Count}");
        foreach (var (index, node) in m_MissionContainer.Index())
        {
            var level = levels.AllLevelData[first - 1 + index];
            // The last level of a world is its boss: 20 + 10 makes it level 30.
            var isBoss = level.Number == world.WorldStartsAt + world.LevelCount;
            if (level.Number == levels.CurrentLevelNumber)
            {
                (_selectMissionIndex, _selectBossLevel) = (index, isBoss);
            }

            node.Setup(level, (level.Number - levels.CurrentLevelNumber) switch
            {
                < 0 => MissionStatus.Completed,
                0 => isBoss ? MissionStatus.BossActive : MissionStatus.Active,
                _ => isBoss ? MissionStatus.BossWaiting : MissionStatus.Waiting,
            });
            if (isBoss)
            {
                BossMissionContainerParticle(index);
            }
        }

        Tweens.After(1f, PlayAnimations).Unscaled().LinkedTo(this);
    }

    public void PlayAnimations()
    {
        if (!_missionMapWavePlay)
        {
            PopupWaveAnimation(m_MissionContainer.Count);
        }

        if (!_missionNumberPopupPlay)
        {
            NumberHolderAnimation(_selectMissionIndex);
        }

        if (_tweenSelectMission is not { IsPlaying: true })
        {
            // The first highlight comes after 1 second and the loop's own after 3, 6, 9 and so on,
            // all in unscaled time.
            Later(1f, Highlight).Unscaled();
            _tweenSelectMission = Later(HighlightPeriod, null).Looped(Tween.Forever).OnLoop(Highlight).Unscaled();
        }
    }

    public void PopupWaveAnimation(int totalMissionCount)
    {
        _missionMapWavePlay = true;
        Later(1.5f, () =>
        {
            var wave = Tweens.Sequence().Lasting();
            // Each step grows one node while the one before it shrinks back. The extra step at the
            // end has no node to grow and only brings the last one back to size.
            for (var i = 0; i <= totalMissionCount; i++)
            {
                wave.Append(i < totalMissionCount ? m_MissionContainer[i].ScaleTo(1.2f, 0.25f, Ease.Linear) : null);
                wave.Join(i > 0 ? m_MissionContainer[i - 1].ScaleTo(1f, 0.2f, Ease.Linear) : null);
            }

            _missionMapWavePlay = false;
        });
    }

    public void NumberHolderAnimation(int index)
    {
        _missionNumberPopupPlay = true;
        // The flag falls when the punch ends, so a new one can't start on a holder that is still
        // moving.
        Later(1f, () => m_MissionContainer[index].m_NumberHolder.Transform
            .PunchPosition(new Vector3(15f, 0f, 0f), 1.5f, vibrato: 6)
            .Lasting()
            .OnComplete(() => _missionNumberPopupPlay = false));
    }

    public void SelectedMissionContainerParticle(int index, bool isBossLevel)
    {
        var position = m_MissionContainer[index].Transform.Position;
        if (isBossLevel)
        {
            m_MissionMapParticleHolder.PlayMapBgPopUpBossParticle(position);
        }
        else
        {
            m_MissionMapParticleHolder.PlayGlowParticle(position);
            m_MissionMapParticleHolder.PlayMapBgPopUpParticle(position);
        }
    }

    public void BossMissionContainerParticle(int index) =>
        m_MissionMapParticleHolder.PlayBossParticle(m_MissionContainer[index].Transform.Position);

    protected override void WhenEnabled() => InitNextFrame();

    protected override void FirstFrame() => MainMenuHandler.Instance.MainMenuGotShown += InitNextFrame;

    protected override void WhenDisabled()
    {
        _pendingInit?.Stop();
        _selectBossLevel = false;
    }

    /// <summary>
    /// The handler may already be gone when the scene is torn down.
    /// </summary>
    protected override void WhenDestroyed() => MainMenuHandler.Instance?.MainMenuGotShown -= InitNextFrame;

    private void InitNextFrame()
    {
        _pendingInit?.Stop();
        _pendingInit = this.AfterFrames(1, Init);
    }

    /// <summary>
    /// Reads the fields each time it fires, so a loop that is already running follows the selection
    /// of a later Init.
    /// </summary>
    private void Highlight() => SelectedMissionContainerParticle(_selectMissionIndex, _selectBossLevel);

    private Tween Later(float seconds, Action? method) => Tweens.After(seconds, method).Lasting().LinkedTo(this);
}
