namespace Vesko.Gunframe;

/// <summary>What a gun needs of a laser sight or a torch.</summary>
public abstract class LaserBehaviour : AttachmentBehaviour
{
    public abstract bool GetTurnOffWhileRunning();

    public abstract bool GetTurnOffWhileAiming();

    public abstract void Toggle();

    public abstract void Reapply();

    public abstract void Hide();

    public void TurnOffLight() => this.GetInChildren<Light>(includeInactive: true)?.Enabled = false;
}
