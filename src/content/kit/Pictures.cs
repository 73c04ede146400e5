namespace Valkor.Content;

/// <summary>The kit's images. None takes presses but the backdrop, so decoration never shields a button.</summary>
public static class Pictures
{
    extension(Component parent)
    {
        /// <summary>A sprite stretched over its rectangle, or a plain colour without one.</summary>
        public Image Plate(Sprite? sprite, Color? tint = null) =>
            parent.Box("Plate").Object.Add(new Image { Sprite = sprite, Color = tint ?? Color.White, TakesPresses = false });

        /// <summary>A sprite that keeps its proportions; code may fill in one left out.</summary>
        public Image Picture(Sprite? sprite = null) =>
            parent.Box("Picture").Object.Add(new Image { Sprite = sprite, KeepAspect = true, TakesPresses = false });

        public Image Icon(string name, float size = 96) =>
            parent.Picture(Icons.Get(name)).Sized(size, size).Called($"Icon {name}");

        /// <summary>A raised plate for a row, a tile or a section.</summary>
        public Image Card(Color? color = null) => parent.Plate(Shapes.Card(color ?? Theme.Panel)).Called("Card");

        /// <summary>A dark hollow, for what sits in a card: a picture, a count, a bar.</summary>
        public Image Well(float radius = 28) => parent.Plate(Shapes.Rounded(radius), Theme.Ink.WithAlpha(0.8f)).Called("Well");

        /// <summary>Covers the whole window, however wide, and stops presses from reaching what is behind.</summary>
        public Image Backdrop(float opacity = 0.82f) =>
            parent.Box("Backdrop").Object.Add(new Image { Color = Theme.Ink.WithAlpha(opacity) }).With(new ScreenCover());

        /// <summary>An opaque backdrop for a full screen: a colour at the top that sinks into ink.</summary>
        public Image Sky(Color? top = null) => parent.Box("Backdrop").Object.Add(new Image())
            .With(new UiGradient { From = top ?? Color.Hex(0x24488f), To = Theme.Ink })
            .With(new ScreenCover());

        public Image Glow(Color color, float size) => parent.Plate(Shapes.Glow, color).Sized(size, size).Called("Glow");

        /// <summary>Rays that turn slowly behind a prize. Wide ones go on past the canvas's edges.</summary>
        public Image Rays(Color color, float size)
        {
            var holder = size > Canvas.ReferenceSize.X ? parent.WholeWindow() : parent;
            return holder.Plate(Shapes.Rays, color).Sized(size, size).Called("Rays")
                .With(new Spinner { DegreesPerSecond = new(0, 0, -12) });
        }

        /// <summary>
        /// A progress bar, in a rectangle of the given height. Code sets the fill amount of <paramref name="fill"/>.
        /// </summary>
        public Image Bar(Color color, float height, out Image fill)
        {
            const float rim = 5;
            var track = parent.Plate(Shapes.Rounded(height / 2 - 2), Theme.Ink).Called("Bar");
            fill = track.Plate(Shapes.Rounded(height / 2 - rim - 2), color).Inset(rim).Called("Fill")
                .With(new UiGradient { To = new Color(0.78f, 0.78f, 0.78f) });
            fill.Fill = Fill.FromLeft;
            return track;
        }
    }
}
