/*
 * Spawns floating numbers from one prefab for each kind of hit, through static methods that need
 * no reference to the controller. Each request goes through Showing, which is null while numbers
 * are off or no controller exists, and is then dropped without an error.
 */
namespace Valkor;

/// <summary>Shows floating damage numbers, and the headshot sign.</summary>
public sealed class NumberPoolController : Component
{
    public FloatingNumber m_HeadShotPrefab = null!;
    public FloatingNumber m_BodyDamagePrefab = null!;
    public FloatingNumber m_HeadDamagePrefab = null!;
    public FloatingNumber m_ArmorDamagePrefab = null!;
    public float m_Delay = 0.25f; // Real seconds before the headshot sign.

    public static NumberPoolController Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>While it is off no number shows: those showing when it goes off go with it.</summary>
    public static bool IsActive
    {
        get;
        set
        {
            field = value;
            // Without a controller there is nothing to clear, and only the flag changes.
            if (!value && Instance is { } numbers)
            {
                numbers.m_HeadShotPrefab.Clear();
                numbers.m_BodyDamagePrefab.Clear();
                numbers.m_HeadDamagePrefab.Clear();
                numbers.m_ArmorDamagePrefab.Clear();
            }
        }
    } = true;

    private static NumberPoolController? Showing => IsActive ? Instance : null;

    public static void ShowBodyDamage(Vector3 pos, int number) => Showing?.m_BodyDamagePrefab.Spawn(pos, number);

    public static void ShowHeadDamage(Vector3 pos, int number) => Showing?.m_HeadDamagePrefab.Spawn(pos, number);

    public static void ShowArmorDamage(Vector3 pos, int number) => Showing?.m_ArmorDamagePrefab.Spawn(pos, number);

    public static void ShowHeadshot(Vector3 pos)
    {
        if (Showing is { } numbers)
        {
            // Unscaled time keeps the wait the same length when the game runs in slow motion.
            Tweens.After(numbers.m_Delay, () => numbers.m_HeadShotPrefab.Spawn(pos)).Unscaled().LinkedTo(numbers);
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        // The flag is static and outlives a controller, so each new controller switches the
        // numbers on again after an earlier one was left off.
        IsActive = true;
    }
}
