/*
 * Builds buttons, switches, sliders, scrolling views and currency counters as children of whatever
 * component they are called on. The button methods all go through Pressable, which supplies the
 * image, the click sound and the pop, and then add their own face and content. The decoration
 * comes from plates, icons and labels that take no presses, so the control's own image has to
 * catch them. Controls come back at a default size or filling their parent, and callers may place
 * them again in the same chain.
 */
namespace Valkor.Content;

/// <summary>The kit's controls. Each is named, since playtests press them by name; every button pops and clicks.</summary>
public static class Controls
{
    /// <summary>
    /// One instance is shared by every button, so changing it changes the pop of them all.
    /// </summary>
    private static readonly ButtonClickPopData Pop = new() { ClickScale = 0.93f };

    extension(Component parent)
    {
        /// <summary>A button on any sprite, or an unseen one without; put its content under it.</summary>
        public PelkButton Pressable(string name, Sprite? face = null)
        {
            // Without a face the image is clear rather than absent, since the button still needs a
            // target graphic.
            var image = parent.Box(name).Object.Add(new Image
            {
                Sprite = face,
                Color = face is null ? Color.Clear : Color.White,
            });
            var button = image.Object.Add(new PelkButton { TargetGraphic = image });
            button.Clicked.Bind(AudioManager.ButtonClick);
            return button.With(new ButtonClickPop
            {
                m_RootRect = button.Rect,
                m_Button = button,
                m_ButtonPopData = Pop,
                m_DisableWhenNotInteractable = true,
                m_OnEnableResetScale = true,
            });
        }

        public PelkButton Button(string name, Color color, LocalisedString caption) => parent.Button(name, color, caption, out _);

        /// <summary>A glossy button with a caption, and perhaps an icon before it.</summary>
        public PelkButton Button(string name, Color color, LocalisedString caption, out Label label, string? icon = null)
        {
            var button = parent.Pressable(name, Shapes.Button(color)).Sized(520, 160);
            // The icon spans 34 to 126 units from the left edge, so a caption that starts at 130
            // just clears it. The extra bottom margin centres the words on the face above the lip,
            // and the icon is raised by half the lip to match.
            label = button.Text(caption, 62).Inset(new Edges(icon is null ? 28 : 130, 10, 28, 10 + Shapes.ButtonLip));
            label.Uppercase = true;
            if (icon is not null)
            {
                button.Icon(icon).At(Alignment.Left, 34, Shapes.ButtonLip / 2, 92, 92);
            }

            return button;
        }

        /// <summary>A square button showing an icon, with an optional caption under it.</summary>
        public PelkButton IconButton(string name, string icon, Color? color = null, LocalisedString caption = default)
        {
            var button = parent.Pressable(name, Shapes.Button(color ?? Theme.Raised)).Sized(120, 124);
            button.Icon(icon).Inset(new Edges(20, 16, 20, 16 + Shapes.ButtonLip));
            if (!caption.IsEmpty)
            {
                // An offset of -44 with a height of 44 hangs the caption directly under the
                // button, outside its rectangle. At 210 wide it also sticks out 45 units on each
                // side of a 120 wide button, so neighbours need room for it.
                button.Text(caption, Theme.SmallSize).At(Alignment.Bottom, 0, -44, 210, 44).Uppercase = true;
            }

            return button;
        }

        /// <summary>Plain quiet words to press, for the lesser choice under a main button.</summary>
        public PelkButton Link(string name, LocalisedString caption)
        {
            var button = parent.Pressable(name).Sized(520, Theme.TouchSize);
            var words = button.Note(caption, 46);
            // The button has no visible face, so the words themselves show its state. Selected
            // matches Normal, which keeps a link from staying lit after it was pressed.
            words.With(new ButtonTransitionResponse
            {
                m_Button = button,
                m_TargetType = ButtonTransitionResponse.TargetType.Text,
                m_ColorTint = true,
                m_ColorBlock = new()
                {
                    Normal = words.Color,
                    Selected = words.Color,
                    Highlighted = Color.White,
                    Pressed = Color.White,
                    Disabled = words.Color.WithAlpha(0.5f),
                },
            });
            return button;
        }

        /// <summary>An on and off switch.</summary>
        public Toggle Switch(string name)
        {
            // This clear image makes the whole area pressable, as the faces drawn on it take no
            // presses.
            var area = parent.Box(name).Sized(190, Theme.TouchSize).With(new Image { Color = Color.Clear });
            // Both faces lie on the same spot and the On face starts hidden, so a new switch looks
            // off until the toggle changes it.
            return area.Object.Add(new Toggle
            {
                OffVisual = SwitchFace(area, Theme.Raised, Alignment.Left).Called("Off").Object,
                OnVisual = SwitchFace(area, Theme.Confirm, Alignment.Right).Called("On").Hidden().Object,
            });
        }

        public Slider Slider(string name, float min = 0, float max = 1)
        {
            var area = parent.Box(name).Sized(420, Theme.TouchSize).With(new Image { Color = Color.Clear });
            var track = area.Plate(Shapes.Rounded(18), Theme.Ink).Inset(new Edges(24, 35));
            var fill = track.Box("Fill area").Inset(5).Plate(Shapes.Rounded(13), Theme.Select);
            // The handle's area stops 38 units short of each end and the handle reaches 38 beyond
            // its anchors. Anchored at a single point it is thus 76 wide, and even at the minimum
            // or maximum it stays inside the control. Change both numbers together.
            var handle = area.Box("Handle area")
                .Inset(new Edges(38, 17))
                .Plate(Shapes.Disc(Color.White))
                .Inset(new Edges(-38, 0));
            return area.Object.Add(new Slider { Min = min, Max = max, FillRect = fill.Rect, HandleRect = handle.Rect });
        }

        /// <summary>A scrolling view whose content is laid out by the given group, and grows with it.</summary>
        public ScrollView Scroll(string name, LayoutGroup layout)
        {
            // Only a horizontal layout scrolls sideways; any other group, a grid included, scrolls
            // up and down.
            var sideways = layout is HorizontalLayout;
            var view = parent.Box(name).With(new Image { Color = Color.Clear }).With(new Mask());
            // The content is fitted only along the axis that scrolls; across it, the anchors below
            // stretch it to the view. The pivot sits on the left or top edge, so added items make
            // it grow to the right or downwards and the start stays in place.
            var content = view.Box("Content").With(layout).With(new SizeFitter { FitsWidth = sideways, FitsHeight = !sideways });
            (content.AnchorMin, content.AnchorMax, content.Pivot) = sideways
                ? (Vector2.Zero, Vector2.Up, new Vector2(0, 0.5f))
                : (Vector2.Up, Vector2.One, new Vector2(0.5f, 1));
            return view.Object.Add(new ScrollView { Content = content, Horizontal = sideways, Vertical = !sideways });
        }

        /// <summary>A pill that follows a currency's balance.</summary>
        public CurrencyLabelUI Counter(Currency currency)
        {
            var slot = parent.Box($"{currency.CurrencyName} counter").Sized(240, 76);
            // The inset replaces the pill's own size, so that it follows the slot when a caller
            // resizes the counter.
            var pill = slot.Pill(currency.Icon, out var amount).Inset(0);
            // The first child of the pill is its currency icon, because Pill adds that before the
            // amount; keep that order, or the animation's target changes. Pin moves the amount's
            // pivot to the right as well, so a change of width leaves its right edge 22 units
            // inside the pill.
            return slot.Object.Add(new CurrencyLabelUI
            {
                m_CurrencyWallet = currency,
                m_CurrencyText = amount,
                m_AnimateToPosition = pill.Rect.Children[0],
                m_LabelContainer = amount.Rect.Pin(Alignment.Right, new Vector2(-22, 0), new Vector2(140, 76)),
                m_WidthOffset = 12,
            });
        }
    }

    /// <summary>Has a click call a method, in the template and in each of its copies.</summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked.Bind(action);
        return button;
    }

    /// <summary>Has its clicks reported to analytics under a name, if it is given one.</summary>
    public static T Tracked<T>(this T button, AnalyticsController.TrackedButtons? name)
        where T : Button => name is null ? button : button.With(new PointerClickAnalytics { m_Button = name.Value });

    private static Image SwitchFace(Component area, Color color, Alignment knob)
    {
        // The knob is as wide as the face is tall, 86 of 180 units, so it covers 0 to 86 on the
        // left or 94 to 180 on the right.
        var face = area.Plate(Shapes.Rounded(40), Theme.Ink).Sized(180, 86);
        face.Plate(Shapes.Rounded(34), color).Inset(6);
        face.Plate(Shapes.Disc(Color.White)).At(knob, 0, 0, 86, 86);
        return face;
    }
}
