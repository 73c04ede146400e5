namespace Valkor.Content;

/// <summary>Fades its group out, and lets no press reach it, while another camera than the player's has the screen.</summary>
public sealed class HideInCutaways : Component
{
    private const float FadeSeconds = 0.15f;

    private CanvasGroup _group = null!;

    protected override void WhenCreated() => _group = this.Require<CanvasGroup>();

    protected override void AfterFrame()
    {
        var isShown = CameraController.Instance?.Camera is not { Object.ActiveSelf: false };
        _group.Alpha = Maths.MoveTowards(_group.Alpha, isShown ? 1f : 0f, Time.UnscaledDelta / FadeSeconds);
        _group.BlocksRays = isShown;
    }
}
