/*
 * A permission counts as granted once Request has recorded it, even before the callback brings the
 * answer through a next-frame operation.
 */
namespace Valkor.Engine;

/// <summary>Grants whatever is asked for.</summary>
public sealed class GrantedPermissions : Recorder<string>, IPermissions
{
    public bool IsGranted(string permission) => Recorded.Contains(permission);

    public void Request(string permission, Action<PermissionAnswer> answered)
    {
        Record(permission);
        Operation.NextFrame(permission, () => PermissionAnswer.Granted).WhenDone(request => answered(request.Result));
    }
}
