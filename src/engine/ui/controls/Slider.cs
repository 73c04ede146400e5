namespace Valkor.Engine;

/// <summary>A value picked along a bar, from left to right. Set the range before the value.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Writing another value raises <see cref="Changed"/>, just as a drag does.</summary>
    public float Value
    {
        get => MathF.Min(MathF.Max(field, Min), Max);
        set
        {
            value = MathF.Min(MathF.Max(WholeNumbers ? MathF.Round(value) : value, Min), Max);
            if (field != value)
            {
                field = value;
                ShowValue();
                Changed.Raise(value);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Anchored from its parent's left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value within its parent, which is the stretch that it travels.</summary>
    public RectTransform? HandleRect { get; set; }

    public Signal<float> Changed { get; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool TryBeginDrag(PointerEvent pointer) => IsInteractable;

    public void OnDrag(PointerEvent pointer)
    {
        RectTransform track = (HandleRect ?? FillRect)?.Parent as RectTransform ?? RectTransform;
        if (IsInteractable && track.Size.X > 0 && track.TryScreenToLocal(pointer.Position, out Vector2 local))
        {
            Fraction = (local.X - track.Rect.X) / track.Size.X;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowValue();
    }

    private void ShowValue()
    {
        FillRect?.AnchorMin = FillRect.AnchorMin with { X = 0 };
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Fraction };
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = Fraction };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = Fraction };
    }
}
