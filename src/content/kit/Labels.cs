namespace Valkor.Content;

/// <summary>The kit's type. A label is centred, and shrinks towards <see cref="Theme.SmallSize"/> rather than overflow.</summary>
public static class Labels
{
    extension(Component parent)
    {
        /// <summary>Heavy white type with an ink outline, showing a key of assets/text; without one, code writes it.</summary>
        public Label Text(LocalisedString entry = default, float size = Theme.BodySize)
        {
            var label = parent.Box(entry.Key ?? "Text").Object.Add(new Label
            {
                FontSize = size,
                MinFontSize = MathF.Min(size, Theme.SmallSize),
                OutlineWidth = 0.075f,
                OutlineColor = Theme.Ink,
                ShadowOffset = new Vector2(0, -0.06f),
                Sprites = Icons.Inline,
                TakesPresses = false,
            });
            return entry.IsEmpty ? label : label.With(new LocalisedLabel { Entry = entry });
        }

        /// <summary>Slanted capitals, for the name of a screen.</summary>
        public Label Title(LocalisedString entry = default, float size = Theme.TitleSize)
        {
            var label = parent.Text(entry, size);
            (label.Font, label.Uppercase) = (Font.HeavyItalic, true);
            return label;
        }

        /// <summary>Quiet, wrapping type without an outline, for sentences on a panel.</summary>
        public Label Note(LocalisedString entry = default, float size = 38)
        {
            var label = parent.Text(entry, size);
            (label.Font, label.Color, label.Wraps) = (Font.Bold, Theme.Muted, true);
            (label.OutlineWidth, label.ShadowOffset) = (0, Vector2.Zero);
            return label;
        }

        /// <summary>A title on a ribbon, which is 190 units tall.</summary>
        public Image Ribbon(LocalisedString entry, Color color, out Label title)
        {
            var ribbon = parent.Plate(Shapes.Ribbon(color)).Sized(1000, 190).Called("Ribbon");
            title = ribbon.Title(entry, 76).Inset(new Edges(110, 10, 110, 40));
            return ribbon;
        }

        /// <summary>A dark pill with an icon over its left end and a number in it.</summary>
        public Image Pill(Sprite icon, out Label amount)
        {
            var pill = parent.Well(36).Sized(240, 76).Called("Pill");
            pill.Picture(icon).At(Alignment.Left, -24, 2, 100, 100);
            amount = pill.Text(size: 44).Inset(new Edges(76, 0, 22, 0)).Aligned(Alignment.Right);
            return pill;
        }

        /// <summary>A small disc with a count, on the parent's top right corner.</summary>
        public Image Badge(Color color, out Label count)
        {
            var badge = parent.Plate(Shapes.Disc(color)).At(Alignment.TopRight, 14, 14, 58, 58).Called("Badge");
            count = badge.Text(size: Theme.SmallSize).Inset(new Edges(0, 0, 0, 4));
            return badge;
        }

        /// <summary>A coloured sticker, such as "NEW".</summary>
        public Image Sticker(LocalisedString entry, Color color, out Label text)
        {
            var sticker = parent.Plate(Shapes.Rounded(22), Theme.Ink).Sized(150, 58).Called("Sticker");
            text = sticker.Plate(Shapes.Rounded(17), color).Inset(5).Text(entry, Theme.SmallSize).Inset(new Edges(8, 0));
            return sticker;
        }
    }

    extension(Label label)
    {
        /// <summary>Gives it words that are the same in every language, or a first value.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Aligned(Alignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
