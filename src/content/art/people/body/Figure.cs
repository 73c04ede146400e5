namespace Valkor.Content.Art;

/// <summary>
/// A person being modelled at rest. It knows the shape of the trunk and the head, so that clothes can follow them.
/// </summary>
internal sealed class Figure(Look look)
{
    private const int Sides = 12;
    private const double Squareness = .42;

    // Cross-sections from the bottom up: height, width, depth, and how far forward the middle lies.
    private static readonly Vector4[] TrunkSections =
    [
        new(.8f, .22f, .14f, 0), new(.87f, .365f, .235f, -.005f), new(.97f, .345f, .23f, 0), new(1.08f, .35f, .23f, .005f),
        new(1.2f, .4f, .26f, .005f), new(1.33f, .44f, .275f, .005f), new(1.425f, .45f, .225f, -.005f),
        new(1.48f, .2f, .15f, -.01f),
    ];

    private static readonly Vector4[] HeadSections =
    [
        new(1.515f, .11f, .1f, .055f), new(1.55f, .195f, .205f, .025f), new(1.61f, .235f, .248f, .011f),
        new(1.68f, .25f, .26f, .005f), new(1.75f, .248f, .26f, .002f), new(1.8f, .2f, .215f, 0), new(1.828f, .1f, .11f, 0),
    ];

    public Look Look => look;

    public ModelBuilder Model { get; } = new() { Smooth = true };

    /// <summary>Scales the thickness of arms and legs.</summary>
    public double Girth => 1 + .2 * look.Bulk;

    public ModelBuilder.Scope On(Bone bone) => Model.Bind((int)bone);

    /// <summary>Shares what is drawn among the bones of the back, by height.</summary>
    public ModelBuilder.Scope OnTrunk() => Model.Bind(point => point.Y < 1.1f
        ? new BoneWeights((int)Bone.Hips, (int)Bone.Spine, Math.Clamp((point.Y - .99f) / .11f, 0, 1))
        : new BoneWeights((int)Bone.Spine, (int)Bone.Spine1, Math.Clamp((point.Y - 1.1f) / .14f, 0, 1)));

    /// <summary>For cloth that hangs from the hips and is carried along by the thigh on its own side.</summary>
    public ModelBuilder.Scope OnThighs() => Model.Bind(point => new BoneWeights(
        (int)Bone.Hips, (int)(point.X < 0 ? Bone.LeftUpLeg : Bone.RightUpLeg), Math.Clamp((.95f - point.Y) / .18f, 0, 1)));

    /// <summary>Draws on a right limb bone and again on its left twin, with the origin at the joint and +x outwards.</summary>
    public void OnBoth(Bone right, Action draw) => Model.Mirror(side =>
    {
        using var bound = On(side > 0 ? right : right - 3);
        using var moved = Model.At(right.Rest);
        draw();
    });

    /// <summary>Turns to draw sheets and lettering that are seen from in front of the person.</summary>
    public ModelBuilder.Scope Facing(Xyz at, double yaw = 0, double pitch = 0) => Model.At(at, 180 + yaw, pitch);

    /// <summary>How far forward the chest or belly reaches at a height.</summary>
    public double Front(double y) => TrunkRing(y, 0).Centre.Z + TrunkRing(y, 0).Depth / 2;

    public double Back(double y) => TrunkRing(y, 0).Centre.Z - TrunkRing(y, 0).Depth / 2;

    public double Flank(double y) => TrunkRing(y, 0).Width / 2;

    /// <summary>
    /// A skin over the trunk between two heights. A narrowed one shows only in front and behind, as a vest does.
    /// </summary>
    public void Trunk(double from, double to, Paint paint, double thickness = 0, double narrowing = 0)
    {
        using var bound = OnTrunk();
        Model.Loft([.. Heights(TrunkSections, from, to).Select(y => TrunkRing(y, thickness))
            .Select(ring => ring with { Width = ring.Width * (1 - narrowing * Motion.Ease((ring.Centre.Y - 1.15f) / .2f)) })],
                paint, Sides);
    }

    /// <summary>A skin over the head between two heights: all round, or pushed to the front (positive) or the back.</summary>
    public void Head(double from, double to, Paint paint, double thickness = 0, double push = 0)
    {
        using var bound = On(Bone.Head);
        Model.Loft([.. Heights(HeadSections, from, to).Select(y =>
        {
            var section = SectionAt(HeadSections, y);
            var raised = y + thickness * Motion.Ease((float)(y - 1.75) / .06f);
            var depth = section.Z + 2 * thickness;
            var jaw = look.IsWoman ? 1 - .2 * Motion.Ease((float)(1.68 - y) / .14f) : 1;
            var width = (section.Y * jaw + 2 * thickness) * (1 - .22 * Math.Max(0, push - .25));
            return new Ring((0, raised, section.W + push * depth / 2), width, depth * (1 - Math.Abs(push)))
            {
                Square = Squareness,
            };
        })], paint, Sides);
    }

    private static IEnumerable<double> Heights(Vector4[] sections, double from, double to) =>
        [from, .. sections.Select(section => (double)section.X).Where(y => y > from + .005 && y < to - .005), to];

    private static Vector4 SectionAt(Vector4[] sections, double y)
    {
        var above = Math.Max(1, Array.FindIndex(sections, section => section.X >= Math.Min(y, sections[^1].X)));
        var (low, high) = (sections[above - 1], sections[above]);
        return Vector4.Lerp(low, high, Math.Clamp(((float)y - low.X) / (high.X - low.X), 0, 1));
    }

    private Ring TrunkRing(double y, double thickness)
    {
        var section = SectionAt(TrunkSections, y);
        var waist = Math.Max(0, 1 - Math.Abs(y - 1.08) / .28);
        var (paunch, pinch) = (look.Paunch * waist, .05 * Math.Min(0, look.Bulk) * waist);
        return new Ring((0, y + thickness * Motion.Ease((float)(y - 1.35) / .1f), section.W + paunch * .4),
            section.Y * (1 + .09 * look.Bulk) + paunch + pinch + 2 * thickness,
            section.Z * (1 + .16 * look.Bulk) + paunch * 1.3 + 2 * thickness)
        {
            Square = Squareness,
        };
    }
}
