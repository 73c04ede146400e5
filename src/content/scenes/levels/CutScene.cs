/*
 * Turns the optional "cutScene" list of a level file into one camera per shot, all on a single
 * Timeline that runs the shots back to back, with a CutSceneController on the same object.
 */
namespace Valkor.Content;

/// <summary>Builds a level's opening cut scene: camera shots that each glide from one place to another.</summary>
internal static class CutScene
{
    /// <summary>Above the cameras that follow the player.</summary>
    private const int Priority = 300;

    public static void AddTo(LevelSite level)
    {
        if (level.Node.Find("cutScene") is not { } shots)
        {
            return;
        }

        var root = level.Root.Child("Cut scene");
        var timeline = root.Add<Timeline>();
        var start = 0f;
        foreach (var (index, shot) in shots.Items.Index())
        {
            var from = shot.Allowing("from", "to", "look", "seconds", "fov")["from"].Point();
            // Without a "to" the camera stays at "from" for the whole shot.
            var (to, seconds, name) = (shot.Point("to", from), shot.Get("seconds", 2.5f), $"Shot {index + 1}");
            var camera = root.Child(name, from);
            camera.Add(new VirtualCamera
            {
                Priority = Priority,
                FieldOfView = shot.Get("fov", 55f),
                LookAt = root.Child("Subject", shot["look"].Point()).Transform,
            });
            camera.SetActive(index == 0);
            // The clip runs on the root and moves the child of that name, hence a numbered name
            // for each camera.
            var glide = new AnimationClip(name, seconds, (time, pose) => pose.Move(name, Vector3.Lerp(from, to, time / seconds)));
            timeline.Show(camera, start, start + seconds).Animate(root.Transform, glide, start);
            // Shots of 2.5 and 4 seconds start at 0 and 2.5.
            start += seconds;
        }

        root.Add<CutSceneController>();
    }
}
