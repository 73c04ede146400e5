namespace Valkor.Engine;

/// <summary>Draws the world from its object, looking along +z: into the window, into a texture, or over another camera.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Stage.Current.Cameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top, so a wider window shows more.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the picture's height in metres, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Left out for the moment on top of the culling mask. A <see cref="CameraBrain"/> sets them from its viewpoints.</summary>
    public LayerMask HiddenLayers { get; set; }

    /// <summary>What the camera draws now.</summary>
    public LayerMask DrawnLayers => CullingMask & ~HiddenLayers;

    /// <summary>
    /// Layers whose meshes hold still while this camera fills the window. What they show is kept from frame to frame,
    /// and drawn again only when the view, the light or one of them changes.
    /// </summary>
    public LayerMask StillLayers { get; set; }

    /// <summary>Of several cameras that would fill the window, the highest does.</summary>
    public int Order { get; set; }

    /// <summary>A plain background in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>An atmosphere in place of the active scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>An overlay draws only as part of another camera's <see cref="Stack"/>, over all that came before.</summary>
    public bool IsOverlay { get; set; }
    public List<Camera> Stack { get; init; } = [];

    public CameraTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public View View => new(Transform.Position, Transform.Rotation, Projection);

    private Matrix4x4 Projection => OrthographicSize is { } size
        ? View.Orthographic(size, Aspect, Near, Far)
        : View.Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>x and y run 0..1 from the bottom left; z is metres ahead, negative behind.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 reach = HalfSizeAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(new Vector2(seen.X, seen.Y) / reach / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        Vector2 across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    /// <summary>x and y are pixels from the bottom left; z is metres ahead.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    /// <summary>The ray through a point of the picture, from the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        Vector3 origin = ViewportToWorldPoint(new Vector3(point, Near));
        return new Ray(origin, ViewportToWorldPoint(new Vector3(point, Near + 100)) - origin);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    internal Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void WhenEnabled() => Stage.Current.Cameras.Add(this);

    protected override void WhenDisabled() => Stage.Current.Cameras.Remove(this);
}
