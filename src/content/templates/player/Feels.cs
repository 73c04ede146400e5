/*
 * Holds the tuning of how the eye and the gun move in answer to walking, looking, leaning, jumping
 * and recoil. The fixed settings are built once as static properties, while Recoil makes a new set
 * for the climb and push of each gun. Small helpers shape the curves they share: Through for
 * answers to a signed input, Dip for vertical bumps over time, and Lean for a shift with a roll.
 * Curve arrays are ordered x, y, z, with Curve.Empty for an axis that stays still.
 */
namespace Valkor.Content;

/// <summary>The springs and curves that make the eye and the gun feel heavy. Lengths are metres, and turns degrees.</summary>
internal static class Feels
{
    /// <summary>How far the eye moves out to the side from behind a wall.</summary>
    private const float LeanReach = 0.55f;

    /// <summary>
    /// Static initialisers run from top to bottom, so both springs must stay above Preset and
    /// Leaning, which read them through Of and Lean. Further down they would still be unset when
    /// those are built.
    /// </summary>
    private static readonly SpringSettings Firm = new(26f, 190f);
    private static readonly SpringSettings Snappy = new(34f, 420f);

    /// <summary>
    /// The gun takes three tenths of the eye's dip: a landing lowers the eye by up to 0.12 m and
    /// the gun by 0.036 m.
    /// </summary>
    public static FeelPreset Preset { get; } = new()
    {
        cameraFeel = Of(weight: 1f, sways: false),
        itemFeel = Of(weight: 0.3f, sways: true),
    };

    public static LowerData Lowered { get; } = new()
    {
        interpolation = new SpringSettings(31f, 300f),
        locationOffset = new Vector3(0.05f, -0.42f, -0.1f),
        rotationOffset = new Vector3(14f, 0f, 0f),
    };

    /// <summary>
    /// The gun has no reach of its own and only rolls.
    /// </summary>
    public static LeaningData Leaning { get; } = new()
    {
        cameraStanding = Lean(LeanReach, roll: -5f),
        cameraAiming = Lean(LeanReach, roll: -3f),
        itemStanding = Lean(0f, roll: -5f),
    };

    /// <summary>The arms' clips place the gun; these keep it from hiding the fight while it is carried or reloaded.</summary>
    public static ItemOffsets Offsets { get; } = new()
    {
        standingLocation = new Vector3(0.005f, -0.015f, 0f),
        crouchingLocation = new Vector3(0f, -0.01f, 0f),
        reloadLocation = new Vector3(-0.01f, -0.03f, 0.05f),
    };

    /// <summary>A climb that levels off after some shots, wandering a little to the sides.</summary>
    public static RecoilData Recoil(float climb, float back)
    {
        // Over half of the climb comes in the first step; each step then adds 0.1 up to 4, and
        // 0.025 up to 10, where the curve ends. With a climb of 4, that is 2.2 degrees at 1 and 4
        // at 10.
        var rise = Curve.Linear((0f, 0f), (1f, 0.55f), (4f, 0.85f), (10f, 1f));
        var curves = new ACurves
        {
            locationCurves = [Curve.Empty, Curve.Empty, rise],
            locationMultiplier = -back,
            locationSpring = Snappy,
            rotationCurves = [rise, Curve.Smooth((0f, 0f), (3f, 0.15f), (7f, -0.25f), (12f, 0.2f), (18f, -0.15f)), Curve.Empty],
            rotationMultiplier = -climb,
            rotationSpring = Snappy,
        };
        // Both states share the same curves, so aiming differs only by its multiplier.
        return new RecoilData { standingState = curves, aimingState = curves, aimingStateMultiplier = 0.4f };
    }

    /// <summary>
    /// A straight line through zero, so that opposite inputs give opposite results: with 0.55 at
    /// one, an input of -0.5 gives -0.275.
    /// </summary>
    private static Curve Through(float atOne) => Curve.Linear((-1f, -atOne), (1f, atOne));

    private static ACurves Lean(float reach, float roll) => new()
    {
        locationCurves = [Through(reach), Curve.Empty, Curve.Empty],
        locationSpring = Firm,
        rotationCurves = [Curve.Empty, Curve.Empty, Through(roll)],
        rotationSpring = Firm,
    };

    /// <summary>
    /// The weight is negated, so a positive depth goes down; the negative depth used for falling
    /// therefore lifts.
    /// </summary>
    private static ACurves Dip(float weight, params (float Time, float Depth)[] keys) => new()
    {
        locationCurves = [Curve.Empty, Curve.Smooth(keys), Curve.Empty],
        locationMultiplier = -weight,
    };

    /// <summary>
    /// One state fills all four stances, so a change to it reaches them all.
    /// </summary>
    private static Feel Of(float weight, bool sways)
    {
        var state = new FeelState
        {
            offset = new FeelStateOffset { springSettingsLocation = Snappy, springSettingsRotation = Snappy },
            swayData = sways ? Sway() : null,
            jumpingCurves = Dip(weight, (0f, 0f), (0.1f, 0.08f), (0.35f, 0f)),
            fallingCurves = Dip(weight, (0f, 0f), (0.5f, -0.06f)),
            landingCurves = Dip(weight, (0f, 0f), (0.08f, 0.12f), (0.3f, 0f)),
        };
        return new Feel { standing = state, crouching = state, aiming = state, running = state };
    }

    /// <summary>
    /// A look to the side both yaws and rolls the gun, a look up or down only pitches it.
    /// </summary>
    private static SwayData Sway() => new()
    {
        look = new SwayType
        {
            horizontal = new SwayDirection { rotationCurves = [Curve.Empty, Through(-1.6f), Through(-2.5f)] },
            vertical = new SwayDirection { rotationCurves = [Through(1.4f), Curve.Empty, Curve.Empty] },
        },
        movement = new SwayType
        {
            horizontal = new SwayDirection { rotationCurves = [Curve.Empty, Curve.Empty, Through(-3f)] },
            vertical = new SwayDirection { locationCurves = [Curve.Empty, Curve.Empty, Through(-0.015f)] },
        },
    };
}
