/*
 * Draws a person of the asked look on a new Figure, builds the skinned mesh, and keeps it by name
 * for later calls.
 */
using System.Collections.Concurrent;

namespace Valkor.Content.Art;

/// <summary>The skinned meshes of people, each modelled when it is first asked for.</summary>
internal static class PeopleMeshes
{
    /// <summary>
    /// With no bone rotated at rest, moving the joint back to the origin is the whole inverse.
    /// </summary>
    private static readonly Matrix4x4[] BindPoses = Array.ConvertAll(Skeleton.Bones, bone =>
        Matrix4x4.CreateTranslation(-bone.Rest));
    private static readonly ConcurrentDictionary<string, Mesh> Made = [];

    public static Mesh Body(LookKind kind) => Model($"{kind}", kind, figure =>
    {
        using var shaded = figure.Model.Grounded(height: 1, darkening: .18);
        figure.Body();
        figure.Look.Wears(figure);
    });

    public static Mesh Arms(LookKind kind) => Model($"{kind} Arms", kind, Anatomy.Arms);

    /// <summary>
    /// The name alone is the key, so each kind of drawing needs its own; racing threads may both
    /// draw, but get one mesh.
    /// </summary>
    private static Mesh Model(string name, LookKind kind, Action<Figure> draw) => Made.GetOrAdd(name, _ =>
    {
        var figure = new Figure(Looks.Of(kind));
        draw(figure);
        return figure.Model.Build(name, BindPoses);
    });
}
