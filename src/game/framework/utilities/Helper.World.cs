/*
 * Works on scene objects, paths and the time scale. Two static fields carry state between calls:
 * one path object, cleared and refilled for each length query between two points, and the tween
 * that slows time, kept so that UnPauseTime can stop it. The debug shape methods all end in
 * CreateDebugShape.
 */
namespace Pelkit.Utilities;

// Objects, paths and game time.
public static partial class Helper
{
    private static readonly NavPath _navMeshPath = new();
    private static Tween? _TimeTweener;

    public static string FullObjectPath(SceneObject target) => target.Path;

    /// <summary>
    /// GetChildren copies the list first, so destroying a child cannot disturb the loop over the
    /// children.
    /// </summary>
    public static void DeleteAllChilds(this Transform parent) => parent.GetChildren().ForEach(child => child.Object.DestroyNow());

    public static List<Transform> GetChildren(this Transform parent) => [.. parent.Children];

    /// <summary>
    /// Overwrites the whole local pose and returns the target, so that calls can be chained.
    /// </summary>
    public static Transform SetOffset(this Transform target, TransformOffset offset)
    {
        target.SetLocalPose(offset.Position, Quaternion.Euler(offset.Rotation));
        target.LocalScale = offset.Scale;
        return target;
    }

    /// <summary>Moves to the target at its own height, and looks at a point ahead of where it stood before.</summary>
    public static void SnapAndLook(this Transform t, Transform target)
    {
        // Read before the move, because both the height to keep and the point to look at come from
        // the old place.
        var old = t.Position;
        t.Position = target.Position.ChangeY(old.Y);
        t.LookAt(old + target.Forward.Flat);
    }

    /// <summary>Moves to a target that may itself be moving.</summary>
    public static Tween DoMoveDynamic(this Transform trans, Transform target, float duration)
    {
        var start = trans.Position;
        // The target's position is read at each step while the start stays fixed. At t = 0.5,
        // starting from 0 with a target that has meanwhile gone from 10 to 20, the object is at
        // 10.
        return Tweens.Value(0f, 1f, duration, t => trans.Position = Maths.Lerp(start, target.Position, t));
    }

    /// <summary>
    /// With removeCollider the object still gets its collider, only disabled.
    /// </summary>
    public static SceneObject CreateDebugSphere(
        Vector3 pos, float size, Color color, Transform? parent = null, bool removeCollider = false) =>
        CreateDebugShape(DebugShapes.Sphere, new SphereCollider { Enabled = !removeCollider }, pos, new(size), color, parent);

    public static SceneObject CreateDebugCube(
        Vector3 pos, float size, Color color, Transform? parent = null, bool removeCollider = false) =>
        CreateDebugCube(pos, new Vector3(size), color, parent, removeCollider);

    public static SceneObject CreateDebugCube(
        Vector3 pos, Vector3 size, Color color, Transform? parent = null, bool removeCollider = false) =>
        CreateDebugShape(DebugShapes.Cube, new BoxCollider { Enabled = !removeCollider }, pos, size, color, parent);

    /// <summary>
    /// A result of 0 can mean that there is no complete path as well as no distance, so a caller
    /// cannot take it as proof of having arrived.
    /// </summary>
    public static float GetNavPathLength(Vector3 fromPos, Vector3 toPos)
    {
        _navMeshPath.Clear();
        return Navigation.FindPath(fromPos, toPos, _navMeshPath) ? GetNavPathLength(_navMeshPath) : 0f;
    }

    /// <summary>0 unless the path reaches its goal.</summary>
    public static float GetNavPathLength(NavPath path) => path.Status == NavPathStatus.Complete ? path.Length : 0f;

    /// <summary>
    /// Lowers the time scale to 0 over the duration, where it stays until something raises it. The
    /// tween is unscaled, since a scaled one would be slowed by the very value it lowers.
    /// </summary>
    public static void PauseTime(float duration, Action? onComplete = null) =>
        _TimeTweener = Tweens.To(() => Time.Scale, scale => Time.Scale = scale, 0f, duration).Unscaled().OnComplete(onComplete);

    public static void UnPauseTime()
    {
        // Killed first, or a pause still under way would pull the scale down again. The scale then
        // becomes 1, whatever it was before the pause.
        _TimeTweener?.Kill();
        Time.Scale = 1f;
    }

    private static SceneObject CreateDebugShape(
        Mesh mesh, Collider collider, Vector3 pos, Vector3 size, Color color, Transform? parent)
    {
        var shape = SceneObject.Create(mesh.Name);
        // Parented before it is placed, so that pos holds in the world, while size is relative to
        // the parent's scale.
        shape.Transform.SetParent(parent);
        shape.Transform.Position = pos;
        shape.Transform.LocalScale = size;
        shape.Add(new MeshRenderer { Mesh = mesh, Material = new Material(mesh.Name) { Color = color } });
        shape.Add(collider);
        return shape;
    }

    /// <summary>An authored local pose.</summary>
    public sealed class TransformOffset
    {
        public Transform? CopyFrom;
        public Vector3 Position;
        public Vector3 Rotation; // Degrees.
        public Vector3 Scale = Vector3.One;

        /// <summary>
        /// Takes over the source's pose once. Clearing the source makes a second call do nothing,
        /// so values edited afterwards are kept.
        /// </summary>
        public void CopyValue()
        {
            if (CopyFrom != null)
            {
                (Position, Rotation, Scale) = (CopyFrom.LocalPosition, CopyFrom.LocalEulerAngles, CopyFrom.LocalScale);
                CopyFrom = null;
            }
        }
    }
}
