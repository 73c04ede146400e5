/*
 * Tests the scenery pieces in three ways: as raw geometry, as solids that rays and walkers meet,
 * and as built object trees that may share meshes. The geometry tests fill a builder directly and
 * read its vertices. The physics and navigation tests build a root with SceneryObjects.Fixed and
 * add it to Scenes.Active, and only then send queries at it. The tests of reuse compare roots
 * built by different routes, with the in-place build from Fixed as the yardstick.
 */
using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Tests;

public sealed class SceneryTests : EngineTest
{
    [Fact]
    public void EveryPieceIsModelledSoundlyInEverySetting()
    {
        // Pairs each piece with each setting, as either may change what is modelled.
        foreach (var (piece, setting) in Pieces.All.SelectMany(piece => Enum.GetValues<Setting>().Select(each => (piece, each))))
        {
            var model = new SceneryBuilder(setting);
            // The variant moves with the setting, so the settings do not all try the same one: a
            // setting numbered 2 gets variant 74.
            model.Put(piece.Name, default, variant: (int)setting * 37);

            Assert.InRange(model.TriangleCount, 1, 60_000);
            // One sum covers both vectors, since a NaN or an infinity in either leaves a length
            // that is not finite.
            Assert.True(model.Vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())), piece.Name);
        }
    }

    [Theory]
    [InlineData("street"), InlineData("alley"), InlineData("plaza"), InlineData("bank-hall"), InlineData("car-park")]
    [InlineData("range"), InlineData("quay"), InlineData("container-yard"), InlineData("rail-yard"), InlineData("pier")]
    [InlineData("warehouse"), InlineData("roof"), InlineData("roof-garden"), InlineData("club"), InlineData("penthouse")]
    public void APlaceIsFlooredAndClearDownItsMiddle(string place)
    {
        // The place is turned by 90 degrees below, so its depth, which is its Z size, runs along
        // the world's X axis from x = 10.
        var depth = Pieces.Named(place).Size.Z;
        Scenes.Active.Add(SceneryObjects.Fixed(Setting.Downtown, [new(place, (10, 0, 0), 90) { Variant = 5 }]));

        // The ball's underside is 0.2 m above the ground, so it passes over the floor but meets
        // anything standing in the way. For a depth of 20 it sweeps from x = 8 to x = 32, beyond
        // both ends.
        Assert.False(Physics.SphereCast(new Vector3(8, 1, 0), .8f, Vector3.UnitX, out _, depth + 4, LayerMask.All));
        // Looks for the floor near the far end, 1 m short of 10 + depth, where a floor that is too
        // short would be missed.
        Assert.True(Physics.Linecast(new Vector3(9 + depth, 1, 0), new Vector3(9 + depth, -1, 0), out var floor, LayerMask.All));
        Assert.Equal(0, floor.Point.Y, .001);
    }

    [Fact]
    public void StairsLeadAWalkerOntoAPlatform()
    {
        // The quarter turn points the stairs along X, from their place at x = -6.4 towards the
        // platform at x = 0.
        var root = SceneryObjects.Fixed(
            Setting.Harbour, [new("wharf"), new("stairs", (-6.4, 0, 10), 90), new("platform", (0, 0, 10))]);
        // The surface goes on the root that holds all three pieces, so that one walkable area can
        // join ground, steps and platform.
        root.Add<NavSurface>();
        Scenes.Active.Add(root);
        var path = new NavPath();

        Assert.True(Navigation.FindPath(new Vector3(0, 0, 2), new Vector3(0, 2.6f, 10), path));
        // Success alone does not tell where the path ends, so its last corner must also lie within
        // 5 cm of the goal up on the platform.
        AssertNear(new Vector3(0, 2.6f, 10), path.Corners[^1], .05f);
    }

    [Fact]
    public void AResizedPieceTakesItsTaggedSolidAlong()
    {
        // Only the width is given; a zero leaves that side at the piece's own size. The quarter
        // turn lays the 4 m width along Z.
        Scenes.Active.Add(SceneryObjects.Fixed(Setting.Downtown, [new("dumpster", (0, 0, 5), 90) { Size = (4, 0, 0) }], 1, 2));

        Assert.True(Physics.Linecast(new Vector3(0, 1, 0), new Vector3(0, 1, 9), out var hit, LayerMask.All));
        // The near face is half the new width before the centre: 5 - 4 / 2 = 3. A solid left at
        // its old width would be met elsewhere.
        Assert.Equal(3, hit.Point.Z, .001);
        Assert.Equal(("Metal", 2), (hit.Collider.Object.Tag, hit.Collider.Object.Layer));
    }

    [Fact]
    public void TheStrutsOverACranesDeckStopTheCamerasAndLetShotsThrough()
    {
        // A strut rises from each corner of the deck, 14 m up, towards the top; this crosses one halfway up.
        Scenes.Active.Add(SceneryObjects.Fixed(Setting.Harbour, [new("crane")]));
        var (from, to) = (new Vector3(3.9f, 18.5f, 1.6f), new Vector3(3.9f, 18.5f, 3.6f));

        Assert.True(Physics.Linecast(from, to, out var hit, LayerMask.Of(Layers.SeeThrough)));
        Assert.InRange(hit.Point.Z, 2.2f, 2.6f);
        // The same line with the opposite mask must meet nothing, which shows that the strut has
        // no second solid on a layer that stops shots.
        Assert.False(Physics.Linecast(from, to, out _, ~LayerMask.Of(Layers.SeeThrough)));
    }

    [Fact]
    public void KeptSceneryIsMadeOnceOnAnotherThreadAsItWouldBeInPlace()
    {
        Placement[] street = [new("street"), new("taxi", (2.9, 0, 21), 170), new("barrel", (2.3, 0, 12))];
        // Prepare has to come before Kept here, so that the kept scenery is what was prepared and
        // not a first build on demand.
        SceneryObjects.Prepare(Setting.Downtown, street);
        var (kept, again) = (SceneryObjects.Kept(Setting.Downtown, street), SceneryObjects.Kept(Setting.Downtown, street));
        var inPlace = SceneryObjects.Fixed(Setting.Downtown, street);

        static Mesh[] Meshes(SceneObject root) => [.. root.GetAllInChildren<MeshRenderer>(true).Select(shown => shown.Mesh!)];
        static int Solids(SceneObject root) => root.GetAllInChildren<BoxCollider>(true).Count;
        // The two kept roots must hold equal meshes in the same order, whereas the in-place build
        // is compared below by name and index count only, as it may have meshes of its own.
        Assert.Equal(Meshes(kept), Meshes(again));
        var shapes = (SceneObject root) => Meshes(root).Select(mesh => (mesh.Name, mesh.Indices.Length));
        Assert.Equal(shapes(inPlace), shapes(kept));
        Assert.Equal(Solids(inPlace), Solids(kept));
    }

    [Fact]
    public void SceneryBuiltAgainOrAheadIsWhatWouldBeBuiltInPlace()
    {
        List<Placement> street = [new("street"), new("taxi", (2.9, 0, 21), 170), new("barrel", (2.3, 0, 12))];
        var inPlace = SceneryObjects.Fixed(Setting.Downtown, street);
        // The second call gets a copy of the list, so reuse has to depend on the placements in it
        // and not on the list object.
        var (first, again) = (SceneryObjects.Again(Setting.Downtown, street), SceneryObjects.Again(Setting.Downtown, [.. street]));
        // Only the barrel differs, at x = -2.3 instead of 2.3, yet none of the first build's
        // meshes may turn up in this one.
        var moved = SceneryObjects.Again(Setting.Downtown, [.. street[..2], new("barrel", (-2.3, 0, 12))]);
        // Takes a function for the placements; Start sets the work going and Build, further down,
        // hands over the result.
        var ahead = new SceneryObjects.Ahead(Setting.Downtown, () => street);
        ahead.Start();

        static Mesh[] Meshes(SceneObject root) => [.. root.GetAllInChildren<MeshRenderer>(true).Select(shown => shown.Mesh!)];
        var shapes = (SceneObject root) => Meshes(root).Select(mesh => (mesh.Name, mesh.Positions.Length, mesh.Indices.Length));
        Assert.Equal(Meshes(first), Meshes(again));
        Assert.Empty(Meshes(moved).Intersect(Meshes(first)));
        Assert.All(new[] { first, ahead.Build() }, made => Assert.Equal(shapes(inPlace), shapes(made)));
        Assert.Equal(inPlace.GetAllInChildren<BoxCollider>(true).Count, again.GetAllInChildren<BoxCollider>(true).Count);
    }

    [Theory]
    [InlineData(0, false), InlineData(90, false), InlineData(-30, true)]
    public void WordsAreNotedWhereTheyAreDrawnFacingTheirReader(double yaw, bool mirrored)
    {
        var model = new ModelBuilder();
        // The scale is opened inside the placement, so the text is mirrored about its own origin
        // first and then turned and moved.
        using (model.At((1, 2, 3), yaw))
        using (model.Scaled((mirrored ? -1 : 1, 1, 1)))
        {
            model.Text((0.5, 1, 0), "SKY BAR", .4, 0xffffff);
        }

        var words = Assert.Single(model.Words);
        Assert.Equal("SKY BAR", words.Text);
        var (across, up) = (words.HalfWidth.Length(), words.HalfHeight.Length());
        var (widest, tallest) = (0f, 0f);
        foreach (var vertex in model.Vertices)
        {
            var offset = vertex.Position - words.Centre;
            // Offsets are measured along the noted axes, because a yaw swings the width away from
            // the world's X. Dividing by the length makes the axis a unit vector, so the result
            // compares directly with the half width.
            widest = MathF.Max(widest, MathF.Abs(Vector3.Dot(offset, words.HalfWidth / across)));
            tallest = MathF.Max(tallest, MathF.Abs(Vector3.Dot(offset, words.HalfHeight / up)));
            Assert.Equal(0, Vector3.Dot(offset, words.Facing), .001);

            // Drawn one-sided, each letter's face looks where the words are noted to face.
            Assert.True(Vector3.Dot(vertex.Normal, words.Facing) > .99f, $"{vertex.Normal} against {words.Facing}");
        }

        // The box is the letters' own, not much larger.
        Assert.InRange(widest, .9f * across, across + .001f);
        Assert.InRange(tallest, .9f * up, up + .001f);
    }

    [Fact]
    public void ASignsWordsGoWithItsSceneryAndWithThePartOfAPropThatCarriesThem()
    {
        var bank = SceneryObjects.Fixed(Setting.Downtown, [new("bank-front", (10, 0, 0), 90) { Text = "VAULT" }]);
        // A fixed piece gathers its lettering in a single component, whereas the prop below may
        // carry several, one on each part with words.
        var noted = Assert.Single(bank.GetAllInChildren<WorldLettering>(true)).Blocks;
        Assert.Contains(noted, words => words.Text == "VAULT");

        var car = SceneryObjects.Prop(new Placement("police-car", (0, 0, 5), 30));
        Assert.Contains(car.GetAllInChildren<WorldLettering>(true), lettering => lettering.Blocks.Any(words => words.Text == "POLICE"));
    }

    [Fact]
    public void MirroredPartsKeepThePropsAxesAndWreckageStartsHidden()
    {
        // Only the direct children are listed, and two parts of the same name would make this
        // throw.
        var car = SceneryObjects.Prop("car").Transform.Children.ToDictionary(part => part.Object.Name);

        AssertNear(new Vector3(-.81f, .39f, 1.35f), car["Wheel FL"].LocalPosition);
        // The left wheel is set at negative X but not turned round: its right still points along
        // positive X, as code that spins or steers it would expect.
        AssertNear(Vector3.UnitX, car["Wheel FL"].Right);
        Assert.False(car["Broken"].Object.ActiveSelf);
        Assert.All(car["Broken"].Children, piece => Assert.NotNull(piece.Object.Get<BoxCollider>()));
    }
}
