namespace Valkor.Content;

/// <summary>
/// A sign over a person is brought in whole while any of it would be on the screen, so that the screen's edge never cuts it,
/// and leaves the screen with him once none of it would be.
/// </summary>
internal sealed class WholeWhileInSight : Component
{
    /// <summary>What lays the sign out; it stands under this object, which marks where the sign would be if left alone.</summary>
    public KeepsFloatingNumbersOff Kept { get; set; } = null!;

    protected override void AfterFrame()
    {
        if (Stage.Current.ScreenCamera is not { } eye)
        {
            return;
        }

        // A large thing that it keeps off is in sight while any of its picture is on the screen.
        if (Kept.KeepsOff is not null)
        {
            Kept.BringsIn = !Kept.KeptOffArea.Intersect(new Rect(Vector2.Zero, Screen.Size)).IsEmpty;
            return;
        }

        var centre = eye.WorldToScreenPoint(Transform.Position);
        var size = ((RectTransform)Kept.Transform).ScreenRect.Size;
        var left = new Rect(centre.XY - (size / 2), size);
        Kept.BringsIn = centre.Z > 0 && !left.Intersect(new Rect(Vector2.Zero, Screen.Size)).IsEmpty;
    }
}
