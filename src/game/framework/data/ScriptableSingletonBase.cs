namespace Pelkit;

/// <summary>A manager asset, which registers itself as the first step of its load hook.</summary>
public abstract class ScriptableSingletonBase<T> : DataAsset, IScriptableSingleton
    where T : ScriptableSingletonBase<T>
{
    /// <summary>Null until the boot has loaded it.</summary>
    public static T Instance { get; private set; } = null!;

    public static void InitializeSingletonRuntime(T current) => Instance = current;
}
