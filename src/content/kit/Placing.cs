namespace Valkor.Content;

/// <summary>
/// Places what the kit makes, in a chain that keeps its type. Everything is built as a child of a component's object, and
/// fills it until placed. Offsets are in canvas units, x right and y up.
/// </summary>
public static class Placing
{
    extension(Component component)
    {
        public RectTransform Rect => (RectTransform)component.Transform;

        /// <summary>An empty rectangle, to group things or to carry a component.</summary>
        public RectTransform Box(string name) =>
            (RectTransform)component.Object
                .Adopt(new SceneObject(name, new RectTransform().Stretch()) { Layer = component.Object.Layer })
                .Transform;

        /// <summary>A box whose children are not cut off at the canvas's edges in a wide window.</summary>
        public RectTransform WholeWindow() => component.Box("Whole window").With(new ScreenCover());

        /// <summary>A box over the parent whose lower edge rises while the banner advert shows.</summary>
        public RectTransform AboveBanner() =>
            component.Box("Above banner").With(new UIBannerSpaceCreator
            {
                m_ShiftType = UIBannerSpaceCreator.ShiftType.FullStretch,
            });

        /// <summary>A box that lines its children up from the left, each at its own size.</summary>
        public HorizontalLayout Row(string name, float spacing, Alignment alignment = Alignment.Centre) =>
            component.Box(name).Object.Add(new HorizontalLayout { Spacing = spacing, ChildAlignment = alignment });

        /// <summary>A box that lines its children up from the top, each at its own size.</summary>
        public VerticalLayout Column(string name, float spacing, Alignment alignment = Alignment.Top) =>
            component.Box(name).Object.Add(new VerticalLayout { Spacing = spacing, ChildAlignment = alignment });

        public GridLayout Grid(string name, int columns, Vector2 cell, float spacing) => component.Box(name).Object.Add(
            new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = new Vector2(spacing),
                ChildAlignment = Alignment.Top,
            });
    }

    extension<T>(T component)
        where T : Component
    {
        /// <summary>
        /// Puts the rectangle's own corner, edge or middle on the same place of its parent, moved by an offset. The pivot
        /// stays in the middle, so that it pops and turns on the spot; <see cref="RectTransform.Pin"/> moves the pivot too.
        /// </summary>
        public T At(Alignment place, float x, float y, float width, float height)
        {
            var (rect, size) = (component.Rect, new Vector2(width, height));
            rect.Pin(Alignment.Centre, new Vector2(x, y) + size * (new Vector2(0.5f) - place.ToFraction()), size);
            rect.AnchorMin = rect.AnchorMax = place.ToFraction();
            return component;
        }

        /// <summary>Centres it at a size; inside a row or a column, this is all the placing it needs.</summary>
        public T Sized(float width, float height) => component.At(Alignment.Centre, 0, 0, width, height);

        /// <summary>Fills the parent but for a margin.</summary>
        public T Inset(Edges margin)
        {
            component.Rect.Stretch(margin);
            return component;
        }

        /// <summary>Names the object, for playtests to find.</summary>
        public T Called(string name)
        {
            component.Object.Name = name;
            return component;
        }

        public T Hidden()
        {
            component.Object.SetActive(false);
            return component;
        }

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component other)
        {
            component.Object.Add(other);
            return component;
        }
    }
}
