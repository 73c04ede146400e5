namespace Valkor.Engine;

/// <summary>Permissions that the player grants while the game runs.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Returns at once; the answer comes on a later frame.</summary>
    void Request(string permission, Action<PermissionAnswer> answered);
}

/// <summary>What the player said to a request for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}
