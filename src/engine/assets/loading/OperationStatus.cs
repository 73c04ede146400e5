namespace Valkor.Engine;

/// <summary>Where a load or a download stands.</summary>
public enum OperationStatus
{
    Running,
    Succeeded,
    Failed,
}
