/*
 * Finds enemies whose parts are set so that they would not work together, and gives one message
 * for each faulty component. Miswired passes each surveyed component to FaultOf, which matches it
 * by type and returns null when nothing is wrong. Where a behaviour has a validation method of its
 * own, its message is used as it is.
 */
namespace Valkor.Tests;

/// <summary>The ways of putting an enemy together that fail silently in play, or lock a level.</summary>
internal static class EnemyRules
{
    public static IEnumerable<string> Miswired(ContentSurvey survey) =>
        from entry in survey.Components
        let fault = FaultOf(entry.Component)
        where fault is not null
        select $"{entry.Place}: {fault}";

    /// <summary>
    /// The first matching arm decides, so a gun's cover setting is judged before whether it is
    /// enabled, and the missing TakeHostageBehaviour last.
    /// </summary>
    private static string? FaultOf(Component component) => component switch
    {
        GunAttackBehaviour gun when !gun.ValidateCanTakeCover(gun.CanTakeCover, out var message) => message,
        GunAttackBehaviour { Enabled: false } => "would take no target",
        GunAttackBehaviour gun when gun.Get<TakeHostageBehaviour>() is null => "never attacks without a TakeHostageBehaviour",
        CoverBehaviour cover when !cover.ValidatePreferStanding(cover.PrefersStandingPosition, out var message) => message,
        FleeRoomBehaviour flight when !FleeRoomBehaviour.FleeDataValidation(flight.m_FleeData, out var message) => message,
        BanditKilledTrigger cue when !BanditKilledTrigger.OtherBanditsValidate(cue.m_OtherBandits, out var message) => message,
        AlertSource source when source.Get<AlertController>() is not null || source.GetAll<AlertSource>().Count > 1 =>
            "needs a child of its own, which is switched off to silence it",
        TakeHostageBehaviour captor when captor.m_BehavioursToTurnOnAfterHoldingHostage.Exists(next => next.Enabled) =>
            "would act before he holds his hostage",
        CoverSystem places when places.Get<Room>() is null => "belongs on the room's own object",
        HitEffect hit when !ComesBackToRest(hit.m_HitColorCurve) || !ComesBackToRest(hit.m_GrowEase) =>
            "would stay flashed or swollen",
        _ => null,
    };

    /// <summary>
    /// The start must be exactly 0, while the end may be off by less than 0.001 for rounding: an
    /// end of 0.0005 passes and 0.01 does not.
    /// </summary>
    private static bool ComesBackToRest(Curve curve) => curve.Evaluate(0f) == 0f && MathF.Abs(curve.Evaluate(1f)) < 0.001f;
}
