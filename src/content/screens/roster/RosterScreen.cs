/*
 * Lays out the characters tab once, from the roster that PlayerManager holds at that moment, and
 * wires the parts to each other through one PlayerCharactersUI. Build makes a page per character,
 * each with its own Preview, then the stats, the action buttons and the card bar, and hands the
 * same page list to the slider and to the roster. The skin list comes last because it needs the
 * finished roster, which in turn keeps the tab it returns. Preview is public and needs only a
 * parent, so a model on its plinth can be built without the rest.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Builds the characters tab: the player's level, a pager of the roster, stats, buttons and skins.</summary>
public static class RosterScreen
{
    /// <summary>Facing the player, turned a little. Far from 0, since the ease back does not wrap round.</summary>
    private static readonly Vector3 Facing = new(0, 195, 0);

    /// <summary>
    /// Created once and handed to each preview as its locked material. The override flag and the
    /// ink colour are set as a pair.
    /// </summary>
    private static readonly Material Shadowed = new Material("Locked character")
        .With(MaterialProperty.OverrideAlbedo, 1)
        .With(MaterialProperty.OverrideColor, Theme.Ink);

    /// <summary>
    /// Needs at least one character: the upgrade buttons start from pages[0], which throws on an
    /// empty roster. A character added to the data after this has run gets no page.
    /// </summary>
    public static PlayerCharactersUI Build() => Kit.Screen("Characters", SortOrder.Tab, screen =>
    {
        var area = ArmoryScreens.TabArea(screen);
        // The bottom margin of 610 clears what is stacked below: skins from 0 to 256, actions from
        // 270 to 460, stats from 470 to 596. Change one height and the offsets above it must
        // follow.
        var showroom = area.Box("Showroom").Inset(new Edges(-40, 0, -40, 610));
        showroom.Rays(Theme.Select.WithAlpha(0.3f), 1080);
        showroom.Glow(WeaponShowcase.Spotlight, 1000);
        // The mask sits on the outer box and the pages in an inner one, so the slider can move the
        // strip while the window that clips it stays still.
        var strip = showroom.Box("Pager").With(new Mask()).Box("Pages");
        // Keeps the order of CharacterDatas. The slider's rects are taken from this same list, so
        // an index means the same character in both.
        var pages = GameData.Get<PlayerManager>().CharacterDatas.ConvertAll(character => Page(strip, character.Name));
        var stats = StatPanels.Character(area).At(Alignment.Bottom, 0, 470, 1000, 126);
        var actions = area.Box("Actions").At(Alignment.Bottom, 0, 270, 1000, 190);
        // Built ahead of the roster because two owners share it: the roster itself and its
        // PlayerCharacterUIButtons.
        var select = actions.Button("Select", Theme.Select, "roster.select").Sized(620, 176).Hidden();
        var roster = new PlayerCharactersUI
        {
            m_UseSlideAnimation = true,
            m_PanelSlider = showroom.Object.Add(new PanelSlider
            {
                m_Content = strip,
                m_PanelRects = pages.ConvertAll(page => page.Rect),
                m_SlidingSpeed = 0.25f,
                m_SlidingEase = Ease.OutCubic,
            }),
            m_CharacterPanels = pages,
            m_Previous = showroom.IconButton("Previous", "left").At(Alignment.Left, 40, -40, 120, 150),
            m_Next = showroom.IconButton("Next", "right").At(Alignment.Right, -40, -40, 120, 150),
            m_PlayerStatsUI = stats,
            m_SelectButtons = select,
            m_PlayerCharacterUIButtons = actions.Object.Add(new PlayerCharacterUIButtons
            {
                m_SelectButtons = select,
                m_LockedText = actions.Text("roster.locked", 46).At(Alignment.Top, 0, -10, 960, 64).Hidden(),
                m_PlayerUpgradeUI = UpgradeButtons.Character(actions, stats, pages[0].Preview),
            }),
            m_CardsProgressBar = Cards(actions),
        };
        // Closes a circle of references, so it can't move into the initialiser above:
        // SkinList.Build stores the roster in the tab, and the roster then stores the tab.
        roster.m_SkinTab = SkinList.Build(area.Box("Skins").At(Alignment.Bottom, 0, 0, 1000, 256), roster);
        PlayerLevel(area).At(Alignment.TopLeft, 0, -6, 290, 100);
        return roster;
    });

    /// <summary>A character on a plinth, under its name; it fills the parent, which should be about 900 tall.</summary>
    public static PlayerCharacterPreview Preview(Component parent)
    {
        var area = parent.Box("Preview");
        // Three discs make the plinth, and their order matters, as later ones are drawn over
        // earlier ones: a dark base, a coloured rim and a slightly smaller top. The base reaches
        // down to -398 - 52 = -450, the bottom edge of a parent 900 tall.
        area.Plate(Shapes.Circle, Theme.Ink).At(Alignment.Centre, 0, -398, 470, 104);
        area.Plate(Shapes.Circle, Theme.Select).At(Alignment.Centre, 0, -386, 460, 96);
        area.Plate(Shapes.Circle, Theme.Raised).At(Alignment.Centre, 0, -385, 424, 78);
        // Fully transparent, so it shows nothing, yet gives RotateWithMouse an area to be dragged
        // on.
        var touchArea = area.Box("Turntable").Object.Add(new Image { Color = Color.Clear });
        var stage = WeaponShowcase.Stage(area, 360);
        // Level with the plinth's discs, which are centred between -385 and -398. Move the two
        // together or the character will float or sink.
        stage.Transform.LocalPosition = new(0, -388, 0);
        // Starts at the same angle that RotateWithMouse snaps back to, so an untouched character
        // has nowhere to turn. The mesh holder is this same object, so the model turns with it.
        var turntable = stage.Child("Character", localEulerAngles: Facing);
        return WeaponShowcase.WithIndicators(area, new PlayerCharacterPreview
        {
            m_IdleAnimation = IdleClips.Showcase(),
            m_LockedMat = Shadowed,
            m_MeshHolder = turntable.Transform,
            m_RotateWithMouse = turntable.Add(new RotateWithMouse
            {
                m_TouchArea = touchArea,
                m_SnapToDefault = true,
                m_SnapingSpeed = 4,
                m_DefaultRotation = Facing,
                m_SnapAfterTimer = new(1.5f),
            }),
            m_QuestionIcon = Question(area),
            m_CharacterNameText = area.Title(size: 76).At(Alignment.Centre, 0, 408, 400, 92),
            m_LevelText = area.Text(size: 40).At(Alignment.Centre, 0, 340, 400, 52).Tinted(Theme.Reward),
            m_LevelNoLocal = "armory.level",
            m_ParticleSystem = RewardEffects.Sparkle().Idle().On(parent.Object, scale: 300),
        });
    }

    /// <summary>
    /// Starts hidden and is passed to the preview, which holds it as m_QuestionIcon.
    /// </summary>
    private static Image Question(Component area)
    {
        var disc = area.Plate(Shapes.Disc(Theme.Raised)).At(Alignment.Centre, 0, 20, 130, 130).Called("Question").Hidden();
        disc.Text(size: 90).Saying("?");
        return disc;
    }

    /// <summary>
    /// Pages start hidden. Their height of 900 is the one that Preview's fixed offsets are laid out
    /// for.
    /// </summary>
    private static PlayerCharacterPanel Page(Component strip, string name)
    {
        var page = strip.Box($"{name} page").Sized(1080, 900).Hidden();
        return page.Object.Add(new PlayerCharacterPanel { Preview = Preview(page) });
    }

    private static CardsProgressBar Cards(Component actions)
    {
        // Shifted 30 to the right to balance the icon that hangs 70 off its left end: together
        // they span -360 to 350 about the middle.
        var bar = actions.Bar(Theme.Premium, 70, out var fill).At(Alignment.Bottom, 30, 24, 640, 70).Called("Cards").Hidden();
        return bar.Object.Add(new CardsProgressBar
        {
            m_FillImage = fill,
            m_CardAmount = bar.Text(),
            m_CardIcon = bar.Picture().At(Alignment.Left, -70, 0, 116, 116),
        });
    }

    private static PlayerLevelPanel PlayerLevel(Component area)
    {
        var panel = area.Box("Player level");
        // The bar covers 70 to 290 of a panel 290 wide and the badge 0 to 92, so they overlap by
        // 22. The badge is built second to lie on top, and the XP text's left inset of 22 keeps it
        // out from under the badge.
        var bar = panel.Bar(Theme.Confirm, 50, out var fill).At(Alignment.Right, 0, 0, 220, 50);
        var badge = panel.Plate(Shapes.Disc(Theme.Select)).At(Alignment.Left, 0, 0, 92, 92);
        return panel.Object.Add(new PlayerLevelPanel
        {
            m_Xp = GameData.Currency("Xp"),
            m_UserLevelsData = GameData.Get<UserLevelsData>(),
            m_LevelTxt = badge.Text(size: 46).Inset(new Edges(0, 0, 0, 6)),
            m_XpTxt = bar.Text(size: Theme.SmallSize).Inset(new Edges(22, 0, 4, 0)),
            m_Fillbar = fill,
        });
    }
}
