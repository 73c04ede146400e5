/*
 * Checks that a camera's conversions between world, screen, viewport and ray agree with the matrix
 * used for drawing, that culling drops boxes out of view, and that Framing fits a model into the
 * picture. InClip gives the drawn position that the others are compared with.
 */
namespace Valkor.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(null)]
    [InlineData(4f)]
    public void PointsRaysAndTheDrawnViewAgree(float? orthographicSize)
    {
        Camera camera = SceneObject.Create("Camera").Add(new Camera { OrthographicSize = orthographicSize });
        camera.Transform.SetPose(new Vector3(3, 2, -5), Quaternion.Euler(10, 40, 5));
        // One right, two up and 12 ahead in the camera's own space, so the expected depth is known
        // whatever the pose.
        Vector3 point = camera.Transform.TransformPoint(new Vector3(1, 2, 12));

        Vector3 onScreen = camera.WorldToScreenPoint(point);
        Assert.True(onScreen is { X: > 270, Y: > 480 }, "Right and up in the world are right and up on the screen.");
        // Z is the depth along the view direction, not the distance, which would be about 12.2.
        Assert.Equal(12, onScreen.Z, 0.001f);
        AssertNear(point, camera.ScreenToWorldPoint(onScreen));

        Ray ray = camera.ScreenPointToRay(new Vector2(onScreen.X, onScreen.Y));
        // The distance is measured from the ray's own origin, so the check holds for both
        // projections.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Clip coordinates run from -1 to 1 and viewport ones from 0 to 1. Depth is on another
        // scale, so Z is replaced before comparing.
        Vector3 drawn = (InClip(camera.View, point) + Vector3.One) / 2;
        AssertNear(camera.WorldToViewportPoint(point), drawn with { Z = 12 });
    }

    /// <summary>
    /// The box at 4 to the side must be kept and the one at 5 dropped. The last two lie behind the
    /// camera and too far ahead.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(4, 10, true)]
    [InlineData(5, 10, false)]
    [InlineData(0, -3, false)]
    [InlineData(0, 700, false)]
    public void CullsOnlyBoxesWhollyOutOfView(float x, float z, bool seen) => Assert.Equal(
        seen, SceneObject.Create("Camera").Add<Camera>().View.MaySee(Bounds.Around(new Vector3(x, 0, z), new Vector3(2))));

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void FramingFitsAModelTightly(float aspect)
    {
        Vector3[] points = [new(5, 0, 1), new(6, 2, 0), new(5.5f, 1, -1), new(7, 0.2f, 0.5f)];
        View view = new Framing { Fill = 0.8f }.Fit(points, aspect);

        Bounds seen = Bounds.Around(points.Select(point => InClip(view, point)));
        // Taking both axes together finds whichever is tighter at this aspect. Reaching 0.8 on one
        // side and -0.8 on the other shows that the model is also centred.
        Assert.Equal(0.8f, MathF.Max(seen.Max.X, seen.Max.Y), 0.001f);
        Assert.Equal(-0.8f, MathF.Min(seen.Min.X, seen.Min.Y), 0.001f);
        Assert.InRange(seen.Min.Z, -1, seen.Max.Z);
        Assert.InRange(seen.Max.Z, -1, 1);
    }

    private static Vector3 InClip(View view, Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, view.ToClip);
        // Perspective needs the division by W, so the point must lie in front of the camera.
        return clip.AsVector3() / clip.W;
    }
}
