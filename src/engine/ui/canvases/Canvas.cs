namespace Valkor.Engine;

/// <summary>Where a root canvas lies in the world.</summary>
public enum CanvasMode
{
    /// <summary>On the screen; a world unit is a pixel from the bottom left corner.</summary>
    Screen,

    /// <summary>On the screen, and placed in front of its camera, so that it shares that camera's world units.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, drawn by the cameras that see its layer. It takes no presses.</summary>
    World,
}

/// <summary>
/// The root of a piece of UI, or a layer within one. What is below it is drawn in sibling order, models and particles
/// included. Disabling the canvas hides all of that and leaves it running.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>How far in front of a screen canvas the eye is, in canvas units; it gives depth a mild perspective.</summary>
    private const float EyeDistance = 4000;
    private const float DepthRange = 2500;

    /// <summary>The size that screens are laid out for. A taller window adds height; a wider one adds margins.</summary>
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Counts on a root canvas only.</summary>
    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            FitIfActive();
        }
    }

    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            FitIfActive();
        }
    }

    /// <summary>World units between the camera and a canvas placed on it.</summary>
    public float PlaneDistance { get; set; } = 100;

    /// <summary>Higher is drawn later, across all screen canvases. Without one, a nested canvas stays in sibling order.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Makes a root canvas as wide as the window, for markers that follow things in the world.</summary>
    public bool FillsWindow { get; set; }

    /// <summary>Whether the graphics of a root canvas have their corners on whole pixels.</summary>
    public bool SnapsToPixels { get; set; }

    /// <summary>
    /// Whether a root screen canvas is drawn with the view of the camera that fills the window, just before the signs in the
    /// world that it sees: under those signs, and under what that camera's overlays draw.
    /// </summary>
    public bool IsUnderWorldSigns { get; set; }

    internal bool IsRoot => RootOf(Transform.Parent) is null;

    internal bool IsHiddenWithCamera => Mode == CanvasMode.Camera && Camera is { IsDestroyed: false, IsActiveAndEnabled: false };

    /// <summary>The eye in front of this screen canvas.</summary>
    internal View View
    {
        get
        {
            float fieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Screen.Height / ScaleFactor / 2 / EyeDistance));
            (float distance, float range) = (EyeDistance * UnitSize, DepthRange * UnitSize);
            Matrix4x4 lens = View.Perspective(fieldOfView, Screen.Aspect, distance - range, distance + range);
            return new View(Transform.Position - (Transform.Forward * distance), Transform.Rotation, lens);
        }
    }

    private float UnitSize => Transform.WorldScale.Y;

    /// <summary>The outermost canvas at or above a transform, enabled or not.</summary>
    public static Canvas? RootOf(Transform? start)
    {
        Canvas? root = null;
        for (Transform? node = start; node is not null; node = node.Parent)
        {
            root = node.Object.Get<Canvas>() ?? root;
        }

        return root;
    }

    /// <summary>Gives a root screen canvas its size and its place in the world.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || !IsRoot)
        {
            return;
        }

        RectTransform rect = RectTransform;
        Vector2 window = Screen.Size / ScaleFactor;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = FillsWindow ? window : window with { X = ReferenceSize.X };
        if (Mode == CanvasMode.Camera && Camera is { IsDestroyed: false } camera)
        {
            Place(camera.Transform.Position + (camera.Transform.Forward * PlaneDistance), camera.Transform.Rotation,
                2 * camera.HalfSizeAt(PlaneDistance).Y / window.Y);
        }
        else
        {
            Place(new Vector3(Screen.Size / 2, 0), Quaternion.Identity, ScaleFactor);
        }
    }

    protected override void WhenCreated() => Fit();

    protected override void WhenEnabled()
    {
        UiSystem.Current.Canvases.Add(this);
        Fit();
    }

    protected override void WhenDisabled() => UiSystem.Current.Canvases.Remove(this);

    private void FitIfActive()
    {
        if (IsActiveAndEnabled)
        {
            Fit();
        }
    }

    private void Place(Vector3 position, Quaternion rotation, float scale)
    {
        // Writing an unchanged pose would make every rectangle below work out its matrix again.
        if (Vector3.Distance(Transform.Position, position) > scale * 0.01f
            || MathF.Abs(Quaternion.Dot(Transform.Rotation, rotation)) < 0.9999999f
            || MathF.Abs(UnitSize - scale) > scale * 1e-5f)
        {
            Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
            Transform.Rotation = rotation;
            Transform.Position = position;
        }
    }
}
