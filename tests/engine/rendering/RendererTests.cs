/*
 * Checks what a renderer shares with its clone, how a skin and its bounds follow bones, which
 * scene's atmosphere applies, and what a scene readies before it is first drawn. The tests build
 * small objects in code and read the results from the renderers or from Stage.Current, which has
 * to follow the active scene without a step in between.
 */
namespace Valkor.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void ACloneSharesMaterialsButNeitherPropertiesNorOwnCopies()
    {
        Material shared = new Material("Steel").With(MaterialProperty.GoldOverlay, 0.25f);
        MeshRenderer source = new SceneObject("Gun").Add(new MeshRenderer { Material = shared });
        source.Properties.Set(MaterialProperty.Saturation, 0.5f);

        MeshRenderer copy = source.Instantiate();
        Assert.Same(shared, copy.Material);
        Assert.Equal(0.5f, copy.Properties.GetFloat(MaterialProperty.Saturation));

        copy.Properties.Set(MaterialProperty.Saturation, 0);
        // Asking for OwnMaterials gives this renderer its own copy. The next line reads it again,
        // so the same copy must come back, and the shared material must keep its 0.25.
        copy.OwnMaterials[0]!.Properties.Set(MaterialProperty.GoldOverlay, 1);
        Assert.Equal(1, copy.OwnMaterials[0]!.Properties.GetFloat(MaterialProperty.GoldOverlay));
        Assert.Equal(0.5f, source.Properties.GetFloat(MaterialProperty.Saturation));
        Assert.Equal(0.25f, shared.Properties.GetFloat(MaterialProperty.GoldOverlay));
    }

    [Fact]
    public void ASkinFollowsItsBonesAndSoDoItsBounds()
    {
        SceneObject body = SceneObject.Create("Body");
        Transform arm = body.Child("Arm", Vector3.Up).Transform;
        var mesh = new Mesh("Limb")
        {
            Positions = [Vector3.Zero, Vector3.Up * 2, Vector3.Up * 2],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up],
            Indices = [0, 1, 2],
            Weights = [new(0), new(1), new(0, 1, 0.5f)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(Vector3.Down)],
        };
        // The bind pose takes the tip from (0, 2, 0) to (0, 1, 0) in the arm's space. A quarter
        // turn about x makes that (0, 0, 1), and the arm's place adds 1 up: (0, 1, 1). The third
        // vertex is halfway between this and its unbent place, (0, 1.5, 0.5). Posed vertices are
        // relative to the body, so its x = 10 doesn't appear in them.
        SkinnedMeshRenderer skin = body.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [body.Transform, arm] });
        body.Transform.Position = new Vector3(10, 0, 0);
        arm.LocalEulerAngles = new Vector3(90, 0, 0);

        var posed = new Vertex[3];
        skin.Pose(posed);

        AssertNear(new Vector3(0, 1, 1), posed[1].Position);
        AssertNear(Vector3.Forward, posed[1].Normal);
        AssertNear(new Vector3(0, 1.5f, 0.5f), posed[2].Position);
        // World space, and roomier than the pose: the highest vertex is at 1.5, but the expected
        // top is 2, where the body alone would carry the shared vertex.
        AssertNear(new Vector3(10, 2, 1), skin.Bounds.Max);
    }

    [Fact]
    public void TheActiveScenesAtmosphereApplies()
    {
        Scene menu = Open("Menu");
        Scene level = Open("Level");

        Scenes.Active = menu;
        Assert.Equal("Menu", Stage.Current.Atmosphere.Name);
        Scenes.Active = level;
        Assert.Equal("Level", Stage.Current.Atmosphere.Name);
        // Closing the active scene must hand the atmosphere back to the one still open.
        Scenes.Close(level);
        Assert.Equal("Menu", Stage.Current.Atmosphere.Name);

        static Scene Open(string name) =>
            Scenes.Open(name, new SceneObject("Sky").Add(new SceneAtmosphere { Atmosphere = new Atmosphere(name) }).Object);
    }

    [Fact]
    public void AShownSceneReadiesOnlyWhatItShowsForItsFirstDrawing()
    {
        var menu = new SceneObject("Menu");
        var street = menu.Child("Street").Add<MeshRenderer>();
        var title = menu.Child("Title").Add<Label>();
        // Hidden in two ways, by an inactive object here and by a disabled component below;
        // neither may be readied.
        menu.Child("Shop tab").Add<Image>().Object.SetActive(false);
        menu.Child("Offer").Add<Image>().Enabled = false;
        menu.Add<SceneAtmosphere>();

        Warmup.Shown(Scenes.Open("Menu", menu), null);

        Assert.Equal([street, title], Stage.Current.Shown!);
    }
}
