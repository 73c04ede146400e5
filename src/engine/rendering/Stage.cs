namespace Valkor.Engine;

/// <summary>All that is switched on to be drawn or to draw, in the order it was switched on.</summary>
public sealed class Stage
{
    public static Stage Current => Runtime.Current.Stage;

    public List<Renderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Camera> Cameras { get; } = [];

    internal List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Asked for their full-screen passes every frame.</summary>
    public List<RenderFeature> Features { get; } = [];

    /// <summary>Gives what a camera sees as a PNG. A host that draws supplies it.</summary>
    public Func<Camera, byte[]>? Photograph { get; set; }

    /// <summary>What may be shown soon. A host that draws gets it ready, and clears this.</summary>
    public List<Component>? Upcoming { get; set; }

    /// <summary>
    /// What is about to be shown as it stands, and nothing that may come later. A host that draws draws it once ahead, and
    /// clears this.
    /// </summary>
    public List<Component>? Shown { get; set; }

    internal List<SceneAtmosphere> Atmospheres { get; } = [];

    /// <summary>What particles draw from, so that how a run looks never changes how it plays.</summary>
    internal Rng EffectsRandom { get; } = new(1);

    internal int QualityLevel { get; set; } = Quality.Highest;
    internal ShadowQuality ShadowLimit { get; set; } = ShadowQuality.Soft;

    /// <summary>The active scene's atmosphere; failing that, the latest of any scene.</summary>
    public Atmosphere Atmosphere =>
        (Atmospheres.FindLast(static each => each.Object.Scene == Scenes.Active) ?? Atmospheres.LastOrDefault())?.Atmosphere
        ?? Atmosphere.Default;

    /// <summary>The camera that fills the window: the highest in order, and of those the latest.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? best = null;
            foreach (Camera camera in Cameras)
            {
                if (!camera.IsOverlay && camera.Target is null && (best is null || camera.Order >= best.Order))
                {
                    best = camera;
                }
            }

            return best;
        }
    }
}
