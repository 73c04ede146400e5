namespace Valkor.Engine;

/// <summary>The copies between images that a frame's passes ask for. Images go by name, and are the camera's size.</summary>
public sealed class RenderCommands
{
    /// <summary>The name of the camera's own picture.</summary>
    public const string CameraColor = "_CameraColor";

    private readonly List<RenderPass> _queue = [];
    private readonly HashSet<string> _temporaries = [];

    public List<(string Source, string Destination, Material? Material)> Copies { get; } = [];

    public void GetTemporary(string name) => _temporaries.Add(name);

    public void ReleaseTemporary(string name) => _temporaries.Remove(name);

    /// <summary>Draws one image into another, through a full-screen material or as it is.</summary>
    public void Copy(string source, string destination, Material? material = null)
    {
        if (source == destination || !Exists(source) || !Exists(destination))
        {
            throw new ArgumentException($"A copy needs two images that exist, not \"{source}\" and \"{destination}\".");
        }

        Copies.Add((source, destination, material));
    }

    /// <summary>Replaces the commands by those of the features' passes for a camera.</summary>
    public void Record(List<RenderFeature> features, Camera camera)
    {
        Copies.Clear();
        _queue.Clear();
        foreach (RenderFeature feature in features)
        {
            feature.AddPasses(camera, _queue);
        }

        _queue.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (RenderPass pass in _queue)
        {
            pass.SetUp(this);
            pass.Execute(this);
        }

        foreach (RenderPass pass in _queue)
        {
            pass.CleanUp(this);
        }
    }

    private bool Exists(string name) => name == CameraColor || _temporaries.Contains(name);
}
