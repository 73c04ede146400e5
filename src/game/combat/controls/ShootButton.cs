namespace Valkor;

/// <summary>The fire button. While the player is out of cover it hides, and a touch anywhere stands in for it.</summary>
public sealed class ShootButton : OnScreenButton
{
    private Gunframe.Character _assetCharacter = null!;
    private bool _onScreenMouseDown;
    private bool _isReloadingWeapon;
    private bool _wasInFireMode;

    public void ButtonPressed()
    {
        Press();
        _onScreenMouseDown = true;
    }

    public void ButtonUp()
    {
        if (_onScreenMouseDown)
        {
            Release();
            _onScreenMouseDown = false;
        }
    }

    public void CancelButton()
    {
        CancelInput();
        _onScreenMouseDown = false;
    }

    protected override void FirstFrame()
    {
        _assetCharacter = this.RequireInParents<Gunframe.Character>();
        _assetCharacter.OnWeaponReload += HideForReload;
        _assetCharacter.OnWeaponReloadCompleted += ShowAfterReload;
        _assetCharacter.OnFireModeStarted += FollowFireMode;

        // A disabled group applies no fade, so the button then stays in view.
        CanvasGroup.Enabled = RemoteConfigValues.Instance.AutoHideShootButton;
    }

    protected override void EachFrame()
    {
        if (!Active || Input.Touches is not [var touch, ..])
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began && _wasInFireMode && _assetCharacter.IsFireModeStarted)
        {
            ButtonPressed();
        }
        else if (touch.IsLifted)
        {
            ButtonUp();
        }
    }

    // The touch that starts the fire mode on the button must not count a second time, as one on the screen.
    protected override void AfterFrame() => _wasInFireMode = _assetCharacter.IsFireModeStarted;

    private void HideForReload()
    {
        _isReloadingWeapon = true;
        CancelButton();
        ChangeVisibility(false, doScaleAnimation: false);
    }

    private void ShowAfterReload()
    {
        _isReloadingWeapon = false;
        FollowFireMode(isFiring: false);
    }

    private void FollowFireMode(bool isFiring)
    {
        if (Active && !_isReloadingWeapon)
        {
            ChangeVisibility(!isFiring, doScaleAnimation: false);
        }
    }
}
