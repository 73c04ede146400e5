namespace Valkor.Engine;

/// <summary>Tells the layout group above how to treat this child.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the child where it is and gives it no room.</summary>
    public bool IgnoresLayout { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>The child's share of the room left over along a row or a column.</summary>
    public float Flexible { get; set; }
}
