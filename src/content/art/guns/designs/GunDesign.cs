namespace Valkor.Content.Art;

/// <summary>Where things sit on a gun, in millimetres from the centre of the grip, and how it is drawn.</summary>
internal sealed record GunDesign(Action<GunParts> Draw)
{
    public required Xyz Muzzle { get; init; }

    /// <summary>The top of the rail, where a scope stands.</summary>
    public required Xyz Sight { get; init; }

    /// <summary>How far above <see cref="Sight"/> the iron sights line up.</summary>
    public required float SightHeight { get; init; }

    public required Xyz Laser { get; init; }

    /// <summary>Whether a laser is fixed to the right flank; otherwise it hangs underneath.</summary>
    public bool LaserOnFlank { get; init; }

    public Xyz Grip { get; init; }
    public bool GripOnSlide { get; init; }
    public required Xyz LeftHand { get; init; }
    public required Xyz Ejection { get; init; }
    public required Xyz Magazine { get; init; }

    /// <summary>The point that the slide, bolt, pump or barrel cluster moves from and turns about.</summary>
    public required Xyz Slide { get; init; }

    /// <summary>How far back the slide goes.</summary>
    public float SlideTravel { get; init; }

    /// <summary>Whether the slide is the gun's whole top, which carries the sights and takes a skin.</summary>
    public bool SlideIsTop { get; init; }
}

/// <summary>A pen for each part that moves, hides or is painted on its own. Skins cover the panels and spare the frame.</summary>
internal sealed record GunParts(GunPen Frame, GunPen Panels, GunPen Slide, GunPen Magazine, GunPen Sights);
