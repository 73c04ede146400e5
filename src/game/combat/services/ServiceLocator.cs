/*
 * Holds one service for each type name. Bootstraper calls Initialize and then registers on the new
 * Current, so registrations made before that are lost.
 */
namespace Vesko.Gunframe;

/// <summary>Where the parts of the first-person runtime find their services.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<string, IGameService> _services = [];

    public static ServiceLocator Current { get; private set; } = new();

    /// <summary>The player's body; none outside a level.</summary>
    public static CharacterBehaviour? PlayerCharacter => Current.Get<IGameModeService>()?.GetPlayerCharacter();

    public static void Initialize() => Current = new ServiceLocator();

    /// <summary>
    /// The key is the type argument, not the object's class: a service registered as
    /// IGameModeService is not found under GameModeService. An unregistered type gives null.
    /// </summary>
    public T? Get<T>()
        where T : class, IGameService => (T?)_services.GetValueOrDefault(typeof(T).Name);

    public void Register<T>(T service)
        where T : IGameService
    {
        // A second registration under the same name is logged and dropped; the first service
        // stays.
        if (!_services.TryAdd(typeof(T).Name, service))
        {
            Log.Error(
                $"Attempted to register service of type {typeof(T).Name} which is already registered with the {GetType().Name}.");
        }
    }

    public void Unregister<T>()
        where T : IGameService
    {
        if (!_services.Remove(typeof(T).Name))
        {
            Log.Error(
                $"Attempted to unregister service of type {typeof(T).Name} which is not registered with the {GetType().Name}.");
        }
    }
}

/// <summary>Something that the <see cref="ServiceLocator"/> can hold.</summary>
public interface IGameService;
