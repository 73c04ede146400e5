using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds the previews of a gun, for any screen that shows one.</summary>
public static class WeaponShowcase
{
    /// <summary>Seen from its right and a little from the front, pointing right.</summary>
    private const float SideOnYaw = 108;

    /// <summary>The light behind a model or its picture, which keeps dark steel apart from the dark panels.</summary>
    internal static Color Spotlight { get; } = Color.Hex(0x9fd0ff, 0.65f);

    /// <summary>
    /// A turning gun in the middle of the parent, with its name and level at the top. <paramref name="length"/> is that of the
    /// longest gun, in canvas units.
    /// </summary>
    public static WeaponPreview Preview(Component parent, float length)
    {
        var area = parent.Box("Preview");
        var touchArea = area.Box("Turntable").Object.Add(new Image { Color = Color.Clear });
        var rotator = Stage(area, length).Child("Rotator").Add(new ItemRotator
        {
            NormalSpeed = 24,
            BoostSpeed = 720,
            m_BoostDuration = 0.4f, // With its two ramps, about one full turn.
            m_InitialRotation = new(0, SideOnYaw - 40, 0),
            m_LocalRotation = true,
        });
        rotator.Object.Add(new RotateWithMouse { m_TouchArea = touchArea, m_ItemRotator = rotator, m_UnpauseTimer = new(1.5f) });
        return WithIndicators(area, new WeaponPreview
        {
            m_WeaponName = area.Title(size: 76).At(Alignment.Top, 0, 0, 700, 92).Called("Gun name"),
            m_LevelText = area.Text(size: 40).At(Alignment.Top, 0, -88, 500, 52).Tinted(Theme.Reward).Called("Gun level"),
            m_LevelLocal = "armory.level",
            m_PreviewRotator = rotator,
            m_WeaponUpgradeSfx = Sounds.Upgrade,
            m_UpgradeParticles = RewardEffects.Sparkle().Idle().On(area.Object, scale: length * 0.36f),
        });
    }

    /// <summary>A gun's picture over its name and level.</summary>
    public static WeaponPreview2D Flat(Component parent)
    {
        var area = parent.Box("Preview");
        return WithIndicators(area, new WeaponPreview2D
        {
            m_WeaponImage = area.Picture().Inset(new Edges(0, 0, 0, 84)).Hidden(),
            m_WeaponName = area.Text().At(Alignment.Bottom, 0, 38, 320, 50),
            m_LevelText = area.Text(size: Theme.SmallSize).At(Alignment.Bottom, 0, 0, 320, 42).Tinted(Theme.Reward),
            m_LevelLocal = "armory.level",
        });
    }

    /// <summary>Where a model stands in the middle of a rectangle, at so many canvas units to its metre.</summary>
    internal static SceneObject Stage(Component parent, float scale)
    {
        var stage = parent.Object.Child("Stage", localEulerAngles: new(-10, 0, 0));
        stage.Transform.LocalScale = new Vector3(scale);
        return stage;
    }

    /// <summary>Adds a preview to its area, with the three signs of how its load stands.</summary>
    internal static T WithIndicators<T>(Component area, T preview)
        where T : ModelPreview
    {
        var spinner = new Spinner { DegreesPerSecond = new(0, 0, -240) };
        preview.m_LoadingAnimation = area.Icon("retry", 90).Called("Loading").With(spinner).Hidden().Object;
        preview.m_DownloadingAnimation = area.Note("armory.downloading").Sized(320, 100).Hidden().Object;
        preview.m_FailedWarning = area.Note("armory.load_failed").Sized(320, 100).Tinted(Theme.Danger).Hidden().Object;
        return area.Object.Add(preview);
    }
}
