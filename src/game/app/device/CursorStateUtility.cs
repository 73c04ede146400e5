namespace Valkor;

/// <summary>Locks and hides the pointer, or frees and shows it.</summary>
public static class CursorStateUtility
{
    public static void SetCursorAsLocked(bool isLocked) => (Input.PointerLocked, Input.PointerVisible) = (isLocked, !isLocked);
}
