/*
 * Puts the touch controls and view effects on a character that already has its object and
 * inventory. AddTo lays the overlays first, then a canvas with the fire button and the scope's
 * close button, then the HUD, and last the input components that refer to them. Sort order stacks
 * the canvases: overlays at Controls - 2, sights at Controls - 1, then the controls, with the
 * scope's close button at Controls + 1.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds the player's touch controls, and the overlays that belong to his view.</summary>
internal static class PlayerControls
{
    public static ShootButton AddTo(Gunframe.Character character, bool startsHidden)
    {
        var player = character.Object;
        AddOverlays(character);
        var canvas = Kit.Canvas("Controls", SortOrder.Controls);
        player.Adopt(canvas.Object);
        var fire = AddFireButton(canvas);
        // The button knows nothing of guns: it reports its phase changes, and the character
        // decides in OnTryFire what comes of them.
        fire.OnButtonPhaseChanged.Bind(character.OnTryFire);
        AddScopeClose(canvas, character);

        character.reloadUI = PlayerHud.AddTo(player, character, character.inventory);
        // The scope button is looked up in the player's tree, so the canvas and the HUD have to be
        // attached before this runs.
        player.Add(new PlayerInputListener
        {
            m_FireButton = fire,
            m_ScopeAimButton = player.GetInChildren<ScopeAimButton>(true),
        });
        player.Add(new ScreenEdgeLook { m_EdgeCheckLength = 0.1f, m_LookSpeed = 6f });
        player.Add(new CanvasSpawner { canvasPrefab = Sights() });

        // Enabled, the collection hides everything on its first frame.
        player.Add(new PlayerUICollection { Enabled = startsHidden, m_Objects = [canvas.Object] });
        return fire;
    }

    /// <summary>
    /// The sights are not adopted by the player here but wrapped in a template, which the spawner
    /// takes as its prefab.
    /// </summary>
    private static Template Sights()
    {
        var canvas = Kit.Canvas("Player Canvas", SortOrder.Controls - 1);
        PlayerHud.AddSights(canvas);
        return new Template(canvas.Object);
    }

    private static ShootButton AddFireButton(Canvas canvas)
    {
        var button = canvas.AboveBanner().Box("Fire").At(Alignment.BottomRight, -130, 230, 290, 290).With(new CanvasGroup())
            .With(new KeepsFloatingNumbersOff());
        // Its shadow reaches past the button, and floating numbers keep off it, though the fists may show over it.
        var shadow = button.Plate(Shapes.Circle, Theme.Ink.WithAlpha(0.35f)).Sized(350, 350);
        // Being 350 across against the button's 290, the shadow widens the area that takes a press
        // by 30 on each side.
        shadow.TakesPresses = true;
        shadow.Object.Add(new KeepsFloatingNumbersOff { OnlyNumbers = true });
        button.Plate(Shapes.Disc(Theme.Danger)).Icon("crosshair", 190);

        var hint = button.Box("Fire Hint").Sized(0, 0);
        var hand = hint.Icon("hand", 190).At(Alignment.Centre, 40, -85, 190, 190).Hidden();
        hint.With(new ShootButtonTutorial
        {
            m_tutorialHandCanvasGroup = hand.Object.Add<CanvasGroup>(),
            m_TutorialInitialDelay = 1f,
            m_TutorialMoveDistance = 90f,
            m_TutorialDuration = 1.6f,
        });
        // With ButtonUp the button performs when the finger lifts, not when it lands.
        return button.Object.Add(new ShootButton { m_SendPerformOn = OnScreenButton.PerformOn.ButtonUp });
    }

    private static void AddScopeClose(Canvas controls, Gunframe.Character character)
    {
        var holder = controls.Box("Scope Close").At(Alignment.BottomLeft, 40, 900, 130, 130);
        // A canvas and group of its own let this button sort above the other controls and fade
        // apart from them; it begins at alpha 0.
        holder.With(new ScopeCloseButton
        {
            m_Character = character,
            m_Canvas = holder.Object.Add(new Canvas { SortingOrder = SortOrder.Controls + 1 }),
            m_CanvasGroup = holder.Object.Add(new CanvasGroup { Alpha = 0f }),
            m_Button = holder.IconButton("Back to cover", "shield").Sized(130, 130).With(new KeepsFloatingNumbersOff()),
            m_StartPositionX = -220f,
            m_MoveDuration = 0.25f,
            m_FadeDuration = 0.2f,
        });
    }

    private static void AddOverlays(Gunframe.Character character)
    {
        var canvas = Kit.Canvas("View Overlays", SortOrder.Controls - 2);
        canvas.FillsWindow = true;
        character.Object.Adopt(canvas.Object);
        character.vignette = canvas.Plate(Shapes.Vignette, Theme.Ink.WithAlpha(0.45f)).Called("Scope Vignette").Object
            .Add(new CanvasGroup { Alpha = 0f });

        // One group on this box covers the flashes inside it, and at alpha 0 it hides them
        // whatever their own fill.
        var hurt = canvas.Box("Hurt");
        hurt.With(new BleedBehavior { m_DamageHudMaterialBackup = LevelHud.Blood });
        hurt.With(new PlayerDamageEffect
        {
            m_CanvasGroup = hurt.Object.Add(new CanvasGroup { Alpha = 0f }),
            m_DamageEffect =
            {
                [Health.DamageType.Bullet] = Flash(0xff2020),
                [Health.DamageType.Slash] = Flash(0xc80a3c),
                [Health.DamageType.Explosive] = Flash(0xff6a1a),
            },
            m_DamageMinMax = new Vector2(0.18f, 0.45f),
            m_HitSFX = Sounds.PlayerHurt,
            m_ShakeAmplitude = 2.2f,
            m_ShakeRoughness = 9f,
            m_ShakeFadeOut = 0.35f,
            m_ShakeRotation = new Vector3(0.6f, 0.4f, 1.4f),
            m_ShakeRotationInCover = new Vector3(0.3f, 0.2f, 0.6f),
            m_ShakePosition = new Vector3(0.02f),
        });

        // Runs once for each damage type while the effect above is being initialised, so the hurt
        // box must exist by then. Each flash starts with a fill of 0, and would grow from the
        // bottom as that amount rises.
        Image Flash(uint rgb)
        {
            var flash = hurt.Plate(Shapes.Vignette, Color.Hex(rgb, 0.75f));
            (flash.Fill, flash.FillAmount) = (Fill.FromBottom, 0f);
            return flash;
        }
    }
}
