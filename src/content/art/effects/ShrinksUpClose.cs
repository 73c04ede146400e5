namespace Valkor.Content.Art;

/// <summary>Keeps a sign or an effect, sized to be read down a street, from filling the screen at arm's length.</summary>
internal sealed class ShrinksUpClose : Component
{
    /// <summary>Where the picture is fewer metres high than this, the object grows no larger in it.</summary>
    public float ViewHeight { get; set; }

    public float FullScale { get; set; } = 1;

    protected override void EachFrame()
    {
        if (Stage.Current.ScreenCamera is { } camera)
        {
            var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
            var seen = 2 * distance * float.TanPi(camera.FieldOfView / 360);
            Transform.LocalScale = new Vector3(FullScale * Math.Clamp(seen / ViewHeight, 0.1f, 1));
        }
    }
}
