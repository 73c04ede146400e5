namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Fades an enemy's silhouette in when it joins the fight, and out when it dies or flees.</summary>
public sealed class SilhouetteActivator : Component
{
    public ActivationType m_ActivateAt;
    public float m_ActivationDelay;
    public float m_ActivationDuration;
    public float m_DeactivationDelay;
    public float m_DeactivationDuration;

    private SilhouetteEffect _silhouetteEffect = null!;
    private Characters.Character _character = null!;
    private Color _initialSilhouetteColor;
    private Tween? _fade;

    /// <summary>When the silhouette first shows.</summary>
    public enum ActivationType
    {
        Start,
        RoomReached,
        Alerted,
    }

    /// <summary>Only has an effect before the first frame.</summary>
    public void SetActivationType(ActivationType type) => m_ActivateAt = type;

    protected override void FirstFrame()
    {
        _silhouetteEffect = this.Require<SilhouetteEffect>();
        _character = this.Require<Characters.Character>();
        _initialSilhouetteColor = _silhouetteEffect.GetColor();
        _silhouetteEffect.SetAlpha(0f);
        switch (m_ActivateAt)
        {
            case ActivationType.Alerted:
                this.Require<AlertController>().OnAlerted += Activate;
                break;
            case ActivationType.RoomReached:
                this.RequireInParents<Room>().OnRoomReached += Activate;
                break;
            default:
                Activate();
                break;
        }

        _character.OnDead += _ => Deactivate();
        this.Get<FleeRoomBehaviour>()?.OnRoomFleeingStarted += room =>
        {
            Deactivate();
            room.OnRoomReached += Activate;
        };
    }

    /// <summary>Takes the silhouette away at once; it comes back only with a later activation.</summary>
    public void Hide()
    {
        _fade?.Kill();
        _silhouetteEffect.OrNull()?.SetAlpha(0f);
    }

    private void Activate()
    {
        if (!_character.IsDead)
        {
            Fade(_initialSilhouetteColor.A, m_ActivationDuration, m_ActivationDelay);
        }
    }

    private void Deactivate() => Fade(0f, m_DeactivationDuration, m_DeactivationDelay);

    private void Fade(float alpha, float duration, float delay)
    {
        _fade?.Kill();
        _fade = _silhouetteEffect.DoFade(alpha, duration).Delayed(delay);
    }
}
