namespace Valkor.Content;

/// <summary>Finds the named parts of a piece of scenery, and sets them turning.</summary>
internal static class ModelParts
{
    public static SceneObject Part(this SceneObject model, string name) => model.Transform.Named(name).Object;

    /// <summary>Turns a rotor about the up axis of a hub that is tilted by some angles.</summary>
    public static void Spin(this SceneObject rotor, float secondsATurn, Vector3 tilt = default)
    {
        var hub = rotor.OnHub(tilt);
        hub.Add(new ContinuousRotationHandler { m_Target = hub.Transform, m_Duration = secondsATurn });
    }

    /// <summary>Puts a part, without moving it, under a tilted hub at its pivot, and returns the hub.</summary>
    public static SceneObject OnHub(this SceneObject part, Vector3 tilt)
    {
        var hub = part.Transform.Parent!.Object.Child("Hub", part.Transform.LocalPosition, tilt);
        part.Transform.SetParent(hub.Transform);
        return hub;
    }
}
