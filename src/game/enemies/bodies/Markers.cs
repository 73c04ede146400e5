namespace Valkor;

/// <summary>Marks an object whose underside matters to whoever places it.</summary>
public sealed class ObjectSurfacePositionInWorld : Component
{
    public Vector3 GetObjectBottomSurfacePosition()
    {
        var bounds = this.Require<Renderer>().Bounds;
        return bounds.Center with { Y = bounds.Min.Y };
    }
}

/// <summary>Marks the player's field of view.</summary>
public sealed class PlayerFOV : Component;

/// <summary>Marks a torch.</summary>
public sealed class FlashLightHelper : Component;
