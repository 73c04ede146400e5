namespace Valkor.Content.Art;

/// <summary>The ways of carrying what is in hand. Each sets the arms of a pose, and turns its chest to suit.</summary>
public static class Carries
{
    /// <summary>Where the left hand holds, measured from the gun's grip.</summary>
    public static Vector3 SupportOf(Hold hold) => hold == Hold.LongGun ? new(0, 0.04f, 0.255f) : new(-0.024f, -0.014f, 0.012f);

    extension(Pose pose)
    {
        /// <summary>Expecting no trouble. The swing is the right arm's, -1 back to 1 forward.</summary>
        public Pose AtEase(Hold hold, float swing = 0) => hold == Hold.LongGun
            ? pose.Right(0.13f, 1.06f, 0.22f, 22, -66, -10).Supporting(SupportOf(hold))
            : pose with { RightHand = Hanging(swing), LeftHand = Hanging(-swing).Mirrored };

        /// <summary>Alert, with the muzzle low.</summary>
        public Pose Ready(Hold hold) => hold switch
        {
            Hold.Pistol => pose.Right(0.04f, 1.1f, 0.37f, 26, -8).Supporting(SupportOf(hold)),
            Hold.LongGun => pose.Bend(0, 14).Nod(0, -14).Right(0.14f, 1.15f, 0.27f, 14, -46, -6).Supporting(SupportOf(hold)),
            Hold.Melee => pose.Right(0.33f, 1.17f, 0.27f, -8, 8, -14).Left(-0.22f, 1.2f, 0.3f, -30, 25),
            _ => pose.Hands(0.22f, 1.17f, 0.28f, -30, -20),
        };

        /// <summary>Tucked in behind cover, with the muzzle to the sky.</summary>
        public Pose Raised(Hold hold) => hold switch
        {
            Hold.Pistol => pose.Bend(0, 20).Nod(0, -20)
                .Right(0.19f, 1.5f, 0.27f, -76, 50, 0, new Vector3(0.7f, -1, 0)).Supporting(SupportOf(hold)),
            Hold.LongGun => pose.Bend(0, 24).Nod(0, -24).Right(0.17f, 1.2f, 0.27f, -78, 20).Supporting(SupportOf(hold)),
            _ => pose.Ready(hold),
        };

        /// <summary>At a run: a long gun is held across the chest, other arms pump.</summary>
        public Pose Dashing(Hold hold, float swing) => hold == Hold.LongGun
            ? pose.Right(0.16f + 0.03f * swing, 1.13f, 0.23f, -24, -62 - 5 * swing, -10).Supporting(SupportOf(hold))
            : pose with { RightHand = Pumping(swing), LeftHand = Pumping(-swing).Mirrored };

        /// <summary>A blade or a club held high, so that a charge is known for one from far off.</summary>
        public Pose Brandishing(float swing) =>
            pose.Right(0.46f, 1.66f + 0.04f * swing, 0.16f, -42 + 10 * swing, 0, -14, new Vector3(1, -0.6f, 0));

        /// <summary>The gun level and straight ahead, with the eye behind it.</summary>
        public Pose Aiming(Hold hold) => hold switch
        {
            Hold.Pistol => pose.Facing(8).Look(4, 0, -3).Point(0.06f, 0, 0.53f).Supporting(SupportOf(hold)),
            Hold.LongGun => pose.Facing(34).Look(8, 4, -9).Point(0.15f, -0.085f, 0.29f).Supporting(SupportOf(hold)),
            _ => pose.Ready(hold),
        };

        /// <summary>Twists the back until the chest is turned this far to the right, whatever the hips do.</summary>
        public Pose Facing(float yaw) => pose with { ChestAngles = pose.ChestAngles with { Y = yaw - pose.HipsAngles.Y } };
    }

    private static Reach Hanging(float swing)
    {
        var (hand, arc) = (Stances.Standing.RightHand, Quaternion.Euler(-24 * swing, 0, 0));
        return hand with
        {
            At = Bone.RightArm.Rest + Vector3.Transform(hand.At - Bone.RightArm.Rest, arc),
            Turn = arc * hand.Turn
        };
    }

    private static Reach Pumping(float swing) => new(
        new Vector3(0.28f - 0.06f * swing, 1.06f + 0.14f * swing + 0.06f * swing * swing, 0.17f + 0.2f * swing),
        Quaternion.Euler(5 - 48 * swing, -10, 0), new Vector3(0.3f, -0.6f, -1));
}
