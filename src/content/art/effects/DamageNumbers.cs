namespace Valkor.Content.Art;

/// <summary>The dormant numbers and signs that hits spawn.</summary>
public static class DamageNumbers
{
    /// <summary>Below every screen, the HUD included.</summary>
    private const int SortingOrder = -10;

    public static FloatingNumber Body() => Build("Body damage", 0xffffff, 76);

    /// <summary>It keeps low, under the headshot sign that may follow.</summary>
    public static FloatingNumber Head()
    {
        var number = Build("Head damage", 0xffc531, 96);
        (number.Drift, number.Rise) = (200, (-80, 80));
        return number;
    }

    public static FloatingNumber Armor() => Build("Armor damage", 0x9fd6ff, 70);

    /// <summary>A word that rises straight up; its label is still to be given a text.</summary>
    public static FloatingNumber Headshot()
    {
        var sign = Build("Headshot sign", 0xff5a4d, 66);
        (sign.Drift, sign.Rise, sign.Life, sign.Label.Uppercase) = (0, 70, 1.1f, true);
        return sign;
    }

    private static FloatingNumber Build(string name, uint rgb, float size)
    {
        var root = new SceneObject(name, new RectTransform());
        root.Add(new Canvas { SortingOrder = SortingOrder, FillsWindow = true });
        var label = root.Adopt(new SceneObject("Text", new RectTransform { SizeDelta = new Vector2(600, 120) })).Add(new Label
        {
            Font = Font.HeavyItalic,
            FontSize = size,
            Color = Color.Hex(rgb),
            OutlineWidth = .1f,
            OutlineColor = Color.Hex(0x0d1630),
            ShadowOffset = new Vector2(0, -.06f),
        });
        return root.Add(new FloatingNumber { Label = label });
    }
}
