namespace Valkor.Engine;

/// <summary>
/// Copies of a dormant or live object, or of the object that a component sits on. A copy joins its parent's scene, or the
/// active one, and its creation hooks have run when it is returned. Under a dormant parent it stays dormant.
/// </summary>
public static class Instantiation
{
    extension(SceneObject source)
    {
        /// <summary>A copy that keeps the source's local pose.</summary>
        public SceneObject Instantiate(Transform? parent = null) => Join(Cloner.Clone(source), parent);

        /// <summary>A copy at a world pose.</summary>
        public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            var copy = Cloner.Clone(source);
            copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            copy.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
            return Join(copy, parent);
        }

        /// <summary>A copy that belongs to no scene yet, to be adjusted before it wakes.</summary>
        public SceneObject CloneDormant() => Cloner.Clone(source);
    }

    extension<T>(T source)
        where T : Component
    {
        public T Instantiate(Transform? parent = null) => source.Object.Instantiate(parent).Require<T>();

        public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
            source.Object.Instantiate(position, rotation, parent).Require<T>();
    }

    private static SceneObject Join(SceneObject copy, Transform? parent)
    {
        if (parent == null)
        {
            Scenes.Active.Add(copy);
        }
        else
        {
            copy.Transform.SetParent(parent, keepWorldPose: false);
        }

        return copy;
    }
}
