/*
 * Fits a fixed list of items to one world and marks how far the player has come in it. Initialize
 * has to run first: it assigns the icons, lays out the strip, draws the states through PreComplete
 * and remembers which item belongs to the current level. Progress and ProgressAsFailed then
 * animate that item. Items are reused from world to world, so each pass resets what the last one
 * left.
 */
namespace Valkor.UI;

/// <summary>A strip with one item for each level of a world, on which the current level can be seen to succeed or fail.</summary>
public sealed class LevelProgressionMap : UiComponent
{
    public Sprite? m_DefaultSpriteRef; // A level with this icon shows none.
    public Image? m_WorldImage;
    public Image m_BossImage = null!;
    public List<LevelProgressItem> m_LevelProgressItems = []; // As many as the longest world has levels.
    public int m_Size; // How many of them are in use.
    public RectTransform m_Container = null!;
    public bool m_AnimateCurrent;
    public SimpleUIAnimation m_Start = new();
    public SimpleUIAnimation m_MoveUp = new();
    public float m_DelayBeforeMoveUp;
    public string m_ProgressCompleteSfx = "";

    /// <summary>
    /// The current level's place within the world, from 0: level index 12 in a world that starts at
    /// 10 gives 2. Progress and ProgressAsFailed index the items with it unchecked.
    /// </summary>
    private int _currentLevelItemIndex;

    public void Initialize(WorldMap world)
    {
        var levels = LevelManager.Instance;
        m_WorldImage?.Sprite = world.MapIcon;
        m_BossImage.Sprite = world.BossIcon;
        _currentLevelItemIndex = levels.CurrentLevelIndex - world.WorldStartsAt;
        SetSize(world.LevelCount);
        foreach (var (index, item) in m_LevelProgressItems.Take(m_Size).Index())
        {
            // A world may count more levels than there is data for, and those get no icon.
            var icon = levels.AllLevelData.ElementAtOrDefault(world.WorldStartsAt + index)?.Icon;
            item.m_TypeImage.Sprite = icon == m_DefaultSpriteRef ? null : icon;
        }

        m_Container.Require<SizeFitter>().Enabled = m_Container.Require<HorizontalLayout>().Enabled = true;
        // Must come before PreComplete, where each item records its size on first use and the
        // current one grows.
        Layout.Rebuild(m_Container);
        // Capped above here and below in PreComplete. With 13 levels completed, a start at 10 and
        // 5 levels this gives 3: items 0 to 2 are completed, 3 is current and 4 is normal. A
        // finished world gives 5, so no item is current.
        PreComplete(Math.Min(levels.TotalLevelCompleted - world.WorldStartsAt, world.LevelCount));
    }

    public void SetSize(int size)
    {
        m_Size = size;
        foreach (var (index, item) in m_LevelProgressItems.Index())
        {
            item.Object.SetActive(index < size);
        }
    }

    public void PreComplete(int count)
    {
        var current = Math.Max(count, 0);
        foreach (var (index, item) in m_LevelProgressItems.Take(m_Size).Index())
        {
            item.Initialize((index - current) switch
            {
                < 0 => ProgressionState.Completed,
                0 => ProgressionState.Current,
                _ => ProgressionState.Normal,
            });
            // An earlier pass may have left a pulse that loops forever on this item, so it is
            // ended and its scale put back.
            item.Transform.KillTweens();
            item.SetScale(1f);
            if (index == current && m_AnimateCurrent)
            {
                item.ScaleTo(1.1f, 0.5f, Ease.Linear).Looped(Tween.Forever, LoopKind.BackAndForth);
            }
        }
    }

    public Tween Show() => m_Start.PopIn(RectTransform);

    public Tween MoveUp() => m_MoveUp.Animate(RectTransform).Delayed(m_DelayBeforeMoveUp);

    public Tween? Progress()
    {
        VibrationController.PlayLightTrigger();
        return m_LevelProgressItems[_currentLevelItemIndex].Complete(animate: true, m_ProgressCompleteSfx);
    }

    public Tween? ProgressAsFailed()
    {
        VibrationController.PlayLightTrigger();
        return m_LevelProgressItems[_currentLevelItemIndex].Failed(animate: true);
    }
}
