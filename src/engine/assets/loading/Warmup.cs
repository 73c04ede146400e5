namespace Valkor.Engine;

/// <summary>Does behind a loading screen the work that is otherwise left until first use. It changes nothing in play.</summary>
public static class Warmup
{
    /// <summary>Takes in the objects that are switched off too, since those are the ones that appear in mid-play.</summary>
    public static void Run(params IEnumerable<Scene?> scenes)
    {
        List<Component> components =
            [.. scenes.SelectMany(scene => scene?.Roots ?? []).SelectMany(root => root.GetAllInChildren<Component>(true))];
        var controllers = components.OfType<Animator>().Select(animator => animator.Controller).Distinct();
        Parallel.ForEach(controllers.SelectMany(controller => controller?.Clips ?? []).Distinct(), clip => _ = clip.Tracks);
        Navigation.Current.Surfaces.ForEach(surface => _ = surface.Mesh);
        Audio.Prepare(components.SelectMany(SoundsOf));
        Stage.Current.Upcoming = components;

        // Left alone, the garbage of loading would be collected in mid-play. The large arrays that building a level leaves
        // behind are moved together too, and the room they took is given back, or the process would keep it for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Readies for the next drawing only what the scenes show at once, their switched-on renderers and graphics: for a
    /// scene with much that waits out of sight, which would hold up its first showing.
    /// </summary>
    public static void Shown(params IEnumerable<Scene?> scenes) => Stage.Current.Shown =
    [
        .. scenes.SelectMany(scene => scene?.Roots ?? []).SelectMany(root => root.GetAllInChildren<Component>())
            .Where(component => component is Renderer or Graphic && component.IsActiveAndEnabled),
    ];

    private static IEnumerable<AudioClip> SoundsOf(Component component) => AuthoredFields.Of(component.GetType())
        .Where(field => field.FieldType == typeof(AudioClip) || field.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>)))
        .Select(field => field.GetValue(component))
        .SelectMany(value => value is AudioClip clip ? [clip] : value as IEnumerable<AudioClip> ?? []);
}
