namespace Valkor.Playtest;

/// <summary>
/// Counts the frames, from the first peek on, on which the picture is more the view over the officer's shoulder than any
/// other, and yet he is not drawn, or on the way back neither he nor the gun in his hands is, a fist of them whole in the
/// picture, be the picture still all the
/// view from his eyes or a tenth of it at least the one from cover, once his model is back by him: the player sees his
/// cover with nobody behind it, on the way out to his eyes or back.
/// On the way it also measures the largest share of the picture that his body takes, as the lens closes in on his back or
/// leaves it, on the way out and on the way back apart.
/// </summary>
internal sealed class EmptyCoverWatch(Session session) : FrameWatch(session)
{
    // From this share of the picture on, the view from cover shows his place on the way back.
    private const float Glimpse = 0.1f;

    private int _out;
    private int _back;
    private int _peeks;
    private bool _wasFiring;
    private float _mostOut;
    private float _mostBack;

    public override string ToString() =>
        $"empty cover frames: {_out + _back} in {_peeks} peeks ({_back} on the way back, {_out} on the way out); "
        + $"his body on at most {_mostOut:0%} of the picture on the way out and {_mostBack:0%} on the way back";

    /// <summary>Fails once the view from cover has shown his place empty.</summary>
    public void Check()
    {
        if (_out + _back > 0)
        {
            throw new PlaytestFailure($"the view from cover showed his place empty: {this}");
        }
    }

    /// <summary>
    /// Whether the gun from his eyes shows in his hands: drawn over the rest, with a fist whole in the picture, above the
    /// banner and clear of the HUD's buttons. A gun whose hands are below the edge or behind a button reads as one floating
    /// with nobody behind it. Held to the sights or on its way up, the hands may be out of the narrowed picture, and the gun is
    /// held all the same; taken off the eye, it is on its way down, and only a fist seen holding it keeps it in his hands.
    /// </summary>
    private static bool IsGunInHands() => PlayerParts.Body.GetCameraDepth() is { IsActiveAndEnabled: true } arms
        && PictureShare.Of(arms, PlayerParts.Body.Transform.GetAllInChildren<MeshRenderer>()) > 0f
        && Player.Instance.OrNull()?.Get<ArmsInView>() is { } hands && (hands.IsRaised() || hands.IsAFistWhole());

    protected override void Watch()
    {
        if (Scenes.Find<CameraBrain>() is not { } brain || brain.Get<Camera>() is not { } lens
            || !lens.Object.ActiveInHierarchy || KillCamController.Instance is { IsActive: true }
            || ThirdPersonBehaviour.Instance.OrNull() is not { } officer || Player.Instance.OrNull() is null
            || PlayerParts.Body is null)
        {
            return;
        }

        var isFiring = PlayerParts.Body.IsFireModeStarted;
        _peeks += isFiring && !_wasFiring ? 1 : 0;
        _wasFiring = isFiring;
        if (_peeks > 0 && brain.IsBlending && brain.IsLive(PlayerParts.Body.GetVCameraWorld()))
        {
            ref var most = ref isFiring ? ref _mostOut : ref _mostBack;
            most = Math.Max(most, PictureShare.Of(lens, officer.Transform.GetAllInChildren<MeshRenderer>()));
        }

        var fromCover = brain.ShareOf(officer.m_VCamTPSAim);
        var skin = officer.Mesh?.GetInChildren<SkinnedMeshRenderer>();
        var isDrawn = skin is { IsActiveAndEnabled: true } && lens.DrawnLayers.Contains(skin.Object.Layer);
        if (_peeks == 0 || !ThirdPersonBehaviour.TPSShootingOn)
        {
            return;
        }

        // On the way back, mostly the view from his eyes: neither he nor the gun in his hands shows, as when the eyes duck
        // behind the cover with the gun lowered out of the picture before the view from cover takes over.
        bool isEmpty;
        if (fromCover < Glimpse && !isFiring)
        {
            isEmpty = brain.IsLive(PlayerParts.Body.GetVCameraWorld()) && !brain.IsLive(officer.m_VCamFollow) && !isDrawn
                && !IsGunInHands();
        }
        else if (fromCover < (isFiring ? 0.5f : Glimpse))
        {
            return;
        }
        else
        {
            // On the way back, while the view from cover is less than half of the picture, the arms and the gun from his
            // eyes may stand in for him, and a peek taken again before his model is back by him leaves him out until it is.
            isEmpty = fromCover >= 0.5f
                ? !isDrawn
                : skin is { IsActiveAndEnabled: true } && !isDrawn && !IsGunInHands();
        }

        if (isEmpty)
        {
            _ = isFiring ? _out++ : _back++;
        }
    }
}
