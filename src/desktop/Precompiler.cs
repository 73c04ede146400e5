/*
 * Start queues background tasks and returns at once, so the game runs on while they work. Each
 * task walks the assemblies of the types it is given and prepares their methods one by one. A
 * method that the game calls before its turn is compiled then, as usual.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Valkor.Content;

namespace Valkor.Desktop;

/// <summary>
/// Compiles the game's methods on spare cores, which the runtime would do in mid-frame as each is first called.
/// </summary>
public static class Precompiler
{
    /// <summary>
    /// Declared members only, or inherited methods would come up again for each derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        _ = Task.Run(Sprite.WakeParser);
        _ = Task.Run(() => Compile(typeof(Runtime), typeof(Precompiler), typeof(Jitter2.World)));
        _ = Task.Run(() => Compile(typeof(GameContent)));
        _ = Task.Run(() => Compile(typeof(LevelManager)));
        _ = Task.Run(() => Compile(typeof(NetTopologySuite.Geometries.Polygon)));
    }

    private static void Compile(params Type[] inAssembliesOf)
    {
        IEnumerable<MethodBase> methods = inAssembliesOf.SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        // Open generic methods cannot be prepared without type arguments, and abstract or external
        // ones have no body to compile.
        foreach (MethodBase method in methods.Where(each => !each.ContainsGenericParameters && each.GetMethodBody() is not null))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
