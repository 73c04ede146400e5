/*
 * Flattens the trees of the root canvases into one sorted list of items. Each collect call empties
 * the shared lists, inserts the fitting roots in back to front order, then walks each tree depth
 * first, passing order, opacity, press rights and clip down by value. The lists are reused, so a
 * returned span and the clip indices in its items hold only until the next collect call on the
 * same instance.
 */
using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>A graphic or a renderer with what it inherits from above. The clip is an index into the order's clips.</summary>
internal readonly record struct UiItem(
    Component Source, Canvas Root, int Order, int Sequence, float Alpha, bool TakesPresses, int Clip) : IComparable<UiItem>
{
    /// <summary>
    /// Sequence is unique within a collection and settles ties, which matters because the span sort
    /// is not stable. Items with (order, sequence) of (5, 0), (0, 1) and (0, 2) come out as 1, 2,
    /// 0.
    /// </summary>
    public int CompareTo(UiItem other) => (Order, Sequence).CompareTo((other.Order, other.Sequence));
}

/// <summary>The pixels that masks leave of the screen, and the innermost image whose shape cuts them further.</summary>
internal readonly record struct UiClip(Vector2 Min, Vector2 Max, Image? Shape);

/// <summary>Lists what the canvases show, back to front. Drawing and hit testing share it, so they cannot disagree.</summary>
internal sealed class UiOrder
{
    /// <summary>
    /// Index of the clip that Begin adds first.
    /// </summary>
    private const int WholeScreen = 0;

    private readonly List<Canvas> _roots = [];
    private readonly List<UiItem> _items = [];
    private readonly List<UiClip> _clips = [];
    /// <summary>
    /// The clip of the root now being walked. Finish sets it before each Visit, and Inherit returns
    /// to it for canvases with their own sorting order.
    /// </summary>
    private int _rootClip;

    public ReadOnlySpan<UiItem> CollectScreen()
    {
        Begin();
        foreach (Canvas canvas in UiSystem.Current.Canvases)
        {
            if (canvas is { Mode: not CanvasMode.World, IsHiddenWithCamera: false, IsRoot: true })
            {
                // Steps past roots until it meets one that this canvas precedes in the tree; with
                // none, the canvas goes last.
                int index = 0;
                while (index < _roots.Count && !IsEarlierInTree(canvas.Transform, _roots[index].Transform))
                {
                    index++;
                }

                _roots.Insert(index, canvas);
            }
        }

        return Finish();
    }

    /// <summary>The world canvases on some layers, the farthest from the eye first.</summary>
    public ReadOnlySpan<UiItem> CollectWorld(Vector3 eye, LayerMask layers)
    {
        Begin();
        foreach (Canvas canvas in UiSystem.Current.Canvases)
        {
            if (canvas is { Mode: CanvasMode.World, IsRoot: true } && layers.Contains(canvas.Object.Layer))
            {
                float distance = Vector3.Distance(canvas.Transform.Position, eye);
                int index = 0;
                // Passing equals too keeps canvases at the same distance in the order they were
                // listed. Distances 10, 30, 30 give 30, 30, 10.
                while (index < _roots.Count && Vector3.Distance(_roots[index].Transform.Position, eye) >= distance)
                {
                    index++;
                }

                _roots.Insert(index, canvas);
            }
        }

        return Finish();
    }

    public UiClip ClipOf(in UiItem item) => _clips[item.Clip];

    /// <summary>
    /// Clamping leaves a point unchanged only inside the box, edges included. The size checks turn
    /// down an empty box, which would otherwise still accept a point on its edge. The clip's shape
    /// is not tested here.
    /// </summary>
    public bool IsUnclipped(in UiItem item, Vector2 point) => Vector2.Clamp(point, ClipOf(item).Min, ClipOf(item).Max) == point
        && ClipOf(item).Min.X < ClipOf(item).Max.X && ClipOf(item).Min.Y < ClipOf(item).Max.Y;

    /// <summary>False for two that share no ancestor; those stay in the order they were enabled in.</summary>
    private static bool IsEarlierInTree(Transform first, Transform second)
    {
        // Climbs from both until their ancestors share a parent, then compares the two branches
        // there by sibling index. Stopping at a null parent keeps two unrelated top nodes from
        // matching on null.
        for (Transform a = first; a.Parent is not null; a = a.Parent)
        {
            for (Transform b = second; b.Parent is not null; b = b.Parent)
            {
                if (a.Parent == b.Parent)
                {
                    return a.SiblingIndex < b.SiblingIndex;
                }
            }
        }

        return false;
    }

    private void Begin()
    {
        _roots.Clear();
        _items.Clear();
        _clips.Clear();
        _clips.Add(new UiClip(Vector2.Zero, Screen.Size, null));
    }

    private ReadOnlySpan<UiItem> Finish()
    {
        foreach (Canvas root in _roots)
        {
            // What is parked beside the canvas must not show in the margins of a wide window.
            _rootClip = root.Mode == CanvasMode.World ? WholeScreen : Narrow(WholeScreen, root.RectTransform, null);
            // The root as source only fills the slot; every listed item replaces it. The root's
            // own sorting order and group are applied by Inherit in the visit.
            Visit(root.Transform, new UiItem(root, root, 0, 0, 1, true, _rootClip));
        }

        // The span lies over the list's own storage, so sorting it sorts the list without a copy.
        Span<UiItem> items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        return items;
    }

    private void Visit(Transform node, UiItem inherited)
    {
        // The item is this call's own copy, so what Inherit changes reaches the children but not
        // the siblings.
        if (!node.Object.ActiveSelf || !Inherit(node.Object, ref inherited))
        {
            return;
        }

        bool onScreen = inherited.Root.Mode != CanvasMode.World;
        Mask? mask = onScreen ? node.Object.GetEnabled<Mask>() : null;
        for (int i = 0; i < node.Object.ComponentList.Count; i++)
        {
            Component component = node.Object.ComponentList[i];
            if (component is Graphic { Enabled: true })
            {
                // A mask's hidden graphic stays in the list at opacity 0, so readers of the list
                // still meet it.
                float alpha = mask is { ShowsGraphic: false } ? 0 : inherited.Alpha;
                _items.Add(inherited with { Source = component, Sequence = _items.Count, Alpha = alpha });
            }
            else if (onScreen && component is Renderer { Enabled: true } renderer)
            {
                renderer.DrawnByCanvas = true;
                // A renderer's own order counts for it alone; the children go on with the
                // inherited one.
                int order = renderer.SortingOrder ?? inherited.Order;
                _items.Add(inherited with { Source = renderer, Sequence = _items.Count, Order = order });
            }
        }

        // Narrowed only after the object's own components are listed, so a mask cuts what is below
        // it and not its own graphic.
        if (mask is not null)
        {
            Image? shape = node.Object.GetEnabled<Image>() is { ShownSprite: not null } image ? image : null;
            inherited = inherited with { Clip = Narrow(inherited.Clip, mask.RectTransform, shape) };
        }

        for (int i = 0; i < node.ChildList.Count; i++)
        {
            Visit(node.ChildList[i], inherited);
        }
    }

    /// <summary>False when the object hides itself and all below it.</summary>
    private bool Inherit(SceneObject owner, ref UiItem state)
    {
        for (int i = 0; i < owner.ComponentList.Count; i++)
        {
            switch (owner.ComponentList[i])
            {
                case Canvas { Enabled: false }:
                    return false;
                case Canvas { SortingOrder: int order }:
                    // A layer of its own is free of the masks above it.
                    state = state with { Order = order, Clip = state.Clip == WholeScreen ? WholeScreen : _rootClip };
                    break;
                // Drops the root's clip as well as the masks above, so the cover's children show
                // in the window's margins until a mask below narrows them again.
                case ScreenCover { Enabled: true }:
                    state = state with { Clip = WholeScreen };
                    break;
                // Opacities multiply, so 0.5 inside 0.5 gives 0.25. Once a group lets presses
                // through, no group below can take them back.
                case CanvasGroup { Enabled: true } group:
                    state = state with
                    {
                        Alpha = group.Alpha * state.Alpha,
                        TakesPresses = group.BlocksRays && state.TakesPresses,
                    };
                    break;
            }
        }

        return true;
    }

    private int Narrow(int outer, RectTransform rect, Image? shape)
    {
        (UiClip clip, Rect area) = (_clips[outer], rect.ScreenRect);
        // Intersects the rectangle, rounded to whole pixels, with the outer clip. The maximum is
        // kept from falling below the minimum: an outer span of 0 to 100 and a mask at 150 to 200
        // give 150 to 150, which is empty. The result is a new entry, since other items still
        // refer to the outer one.
        Vector2 min = Vector2.Max(clip.Min, Vector2.Round(area.Min));
        _clips.Add(new UiClip(min, Vector2.Max(min, Vector2.Min(clip.Max, Vector2.Round(area.Max))), shape ?? clip.Shape));
        return _clips.Count - 1;
    }
}
