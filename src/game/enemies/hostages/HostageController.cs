namespace Valkor;

/// <summary>Lets one signal send every hostage below it to safety.</summary>
public sealed class HostageController : Component
{
    public void SetAllHostageFree() => this.GetAllInChildren<HostageFleeBehaviour>().ForEach(hostage => hostage.MoveToSafety());
}
