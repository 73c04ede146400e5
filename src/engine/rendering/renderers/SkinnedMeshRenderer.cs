/*
 * Bends a mesh with a blend of at most two bone matrices for each vertex. Bounds and Pose match
 * Bones to the mesh's BoneBounds and BindPoses by index, so those need an entry for each bone.
 * Posed vertices are relative to this object, whose own transform must still be applied to place
 * them in the world.
 */
namespace Valkor.Engine;

/// <summary>Draws a mesh bent by bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public SkinnedMeshRenderer() => HasBlobShadow = true;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds all = Bounds.Empty;
            for (int bone = 0; Mesh is not null && bone < Bones.Length; bone++)
            {
                all = all.Including(Mesh.BoneBounds[bone].Transformed(Bones[bone].LocalToWorld));
            }

            // With no mesh or no bones nothing was added, so the base's box stands in.
            return all.IsEmpty ? base.Bounds : all;
        }
    }

    /// <summary>Writes the posed position and normal of each vertex, in this object's own space.</summary>
    public void Pose(Span<Vertex> vertices)
    {
        if (Mesh is not { } mesh || !Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            return;
        }

        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones.Length];
        for (int bone = 0; bone < poses.Length; bone++)
        {
            // Order matters: out of the bind pose, into the world with the bone, then back into
            // this object's space.
            poses[bone] = mesh.BindPoses[bone] * Bones[bone].LocalToWorld * toLocal;
        }

        for (int i = 0; i < mesh.Weights.Length; i++)
        {
            (int first, int second, float blend) = mesh.Weights[i];
            // A blend of 0.25 takes three quarters of the first pose; at 0 the second index is not
            // read.
            Matrix4x4 pose = blend > 0 ? Matrix4x4.Lerp(poses[first], poses[second], blend) : poses[first];
            vertices[i].Position = Vector3.Transform(mesh.Positions[i], pose);
            vertices[i].Normal = Vector3.TransformNormal(mesh.Normals[i], pose);
        }
    }
}
