namespace Valkor.Content;

/// <summary>
/// A sign over a person is brought in whole while any of it would be on the screen, so that the screen's edge never cuts it,
/// and leaves the screen with him once none of it would be.
/// </summary>
internal sealed class WholeWhileInSight : Component
{
    /// <summary>What lays the sign out; it stands under this object, which marks where the sign would be if left alone.</summary>
    public KeepsFloatingNumbersOff Kept { get; set; } = null!;

    /// <summary>
    /// Where in the world the sign is seen to belong, when not where it would be left alone: a large thing's sign floats
    /// far over it, and is brought in while the thing is in sight, as it is not while only the sky above it is.
    /// </summary>
    public Transform? Marks { get; set; }

    protected override void AfterFrame()
    {
        if (Stage.Current.ScreenCamera is not { } eye)
        {
            return;
        }

        var centre = eye.WorldToScreenPoint((Marks ?? Transform).Position);
        var size = ((RectTransform)Kept.Transform).ScreenRect.Size;
        var left = new Rect(centre.XY - (size / 2), size);
        Kept.BringsIn = centre.Z > 0 && !left.Intersect(new Rect(Vector2.Zero, Screen.Size)).IsEmpty;
    }
}
