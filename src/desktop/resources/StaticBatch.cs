namespace Valkor.Desktop;

/// <summary>Still things of one material merged in world space. Those of them in view go out in one call.</summary>
internal sealed class StaticBatch
{
    private int _members;

    /// <param name="geometry">Room to work in.</param>
    public StaticBatch(int number, IEnumerable<MeshInstance> members, Geometry geometry)
    {
        Number = number;
        geometry.Clear();
        foreach (MeshInstance member in members)
        {
            member.Join(this, geometry.Indices.Length);
            geometry.AddMesh(member.Renderer.Mesh!, member.Renderer.Transform.LocalToWorld, Color.White);
            _members++;
        }

        Mesh.Upload(geometry);
    }

    public int Number { get; }
    public GpuMesh Mesh { get; } = new();

    /// <summary>A member has left; the last one frees the mesh.</summary>
    public void Release()
    {
        if (--_members == 0)
        {
            Mesh.Dispose();
        }
    }
}
