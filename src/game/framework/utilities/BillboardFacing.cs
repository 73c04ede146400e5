namespace Pelkit.Utilities;

/// <summary>Keeps its object turned away from the main camera, so that the camera sees its face.</summary>
public sealed class BillboardFacing : Component
{
    private Transform? _camTransform;

    protected override void FirstFrame() => StartRoutine(FindCamera());

    protected override void AfterFrame()
    {
        if (_camTransform != null)
        {
            Transform.Forward = (Transform.Position - _camTransform.Position).Normalized;
        }
    }

    private IEnumerator FindCamera()
    {
        do
        {
            yield return null;
            _camTransform = Camera.Main?.Transform;
        }
        while (_camTransform == null);
    }
}
