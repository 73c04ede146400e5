using SkiaSharp;
using Valkor.Desktop;
using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>
/// What a player can see and press. A name is a visible text, whatever its case, or an object's name; one ending in *
/// matches any continuation, and "Outer/Name" looks only inside objects called Outer.
/// </summary>
public static class Sight
{
    /// <summary>The English for each Spanish text, so that one script serves both languages.</summary>
    private static readonly Lazy<ILookup<string, string>> Originals = new(() => DataFiles.List("text", "*.tsv")
        .SelectMany(file => DataFiles.Sheet(file).Items)
        .ToLookup(row => row.Get("es", ""), row => row["en"].Text, StringComparer.OrdinalIgnoreCase));

    public static bool Shows(string name) => Matches(name).Any();

    /// <summary>
    /// Whether a drawn model of the world, outside the screens, is or is part of the named object: the gun in the player's
    /// hands, an attachment on it, the outfit that the player wears.
    /// </summary>
    public static bool ShowsModel(string name) => Models(name).Any();

    /// <summary>Whether such a model is on a layer that a camera which is on draws now, in or out of a blend.</summary>
    public static bool FilmsModel(string name) =>
        Models(name).Any(renderer => Stage.Current.Cameras.Exists(camera => camera.DrawnLayers.Contains(renderer.Object.Layer)));

    /// <summary>
    /// How many pixels of the named models the see-through silhouettes of others paint over, and how many they paint in all.
    /// The picture is taken three
    /// times in the same frame: as it is, without silhouettes, and without silhouettes or the models, whose pixels are
    /// those that the last two do not share. Their shadows stay out of all three.
    /// </summary>
    public static (int Overpainted, int Silhouetted) Overpainted(GameWindow window, string name)
    {
        const int Edge = 3;
        var models = Models(name).ToList();
        var casting = models.ConvertAll(model => model.CastsShadows);
        models.ForEach(model => model.CastsShadows = false);
        var silhouettes = Scenes.FindAll<SilhouetteEffect>().ConvertAll(effect => (Effect: effect, Colour: effect.GetColor()));
        using var drawn = window.Capture();
        silhouettes.ForEach(item => item.Effect.SetAlpha(0f));
        using var plain = window.Capture();
        models.ForEach(model => model.Enabled = false);
        using var bare = window.Capture();
        models.ForEach(model => model.Enabled = true);
        silhouettes.ForEach(item => item.Effect.SetColor(item.Colour));
        models.Zip(casting).ToList().ForEach(pair => pair.First.CastsShadows = pair.Second);

        var (overpainted, silhouetted) = (0, 0);
        for (var y = Edge; y < drawn.Height - Edge; y++)
        {
            for (var x = Edge; x < drawn.Width - Edge; x++)
            {
                var isSilhouetted = Differ(drawn.GetPixel(x, y), plain.GetPixel(x, y));
                silhouetted += isSilhouetted ? 1 : 0;
                overpainted += isSilhouetted && IsInside(x, y) ? 1 : 0;
            }
        }

        return (overpainted, silhouetted);

        // Clear of the models' edges and outlines, where a silhouette may tint the share of a pixel that they leave.
        bool IsInside(int x, int y)
        {
            for (var dy = -Edge; dy <= Edge; dy++)
            {
                for (var dx = -Edge; dx <= Edge; dx++)
                {
                    if (!Differ(plain.GetPixel(x + dx, y + dy), bare.GetPixel(x + dx, y + dy)))
                    {
                        return false;
                    }
                }
            }

            return true;
        }

        static bool Differ(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green)
            + Math.Abs(a.Blue - b.Blue) > 12;
    }

    /// <summary>
    /// Where a press would reach the named thing, or the enabled control that it is part of; null when nowhere.
    /// </summary>
    public static Vector2? PressablePlace(string name) => Matches(name).Concat(UnseenControls(name))
        .Select(PressablePlace)
        .FirstOrDefault(place => place is not null);

    /// <summary>Every control that a press would reach now.</summary>
    public static List<(Selectable Control, Vector2 Place)> Controls() =>
    [
        .. from control in Scenes.FindAll<Selectable>()
           let place = PressablePlace(control.RectTransform)
           where place is not null
           select (control, place.Value),
    ];

    public static List<Label> Labels() => [.. HitTest.VisibleGraphics().OfType<Label>()];

    /// <summary>The visible texts and pressable controls, with rectangles in pixels from the top left.</summary>
    public static IEnumerable<string> Describe() =>
    [
        .. Labels().Select(label => $"  text   {Area(label.RectTransform)} \"{label.PlainText.ReplaceLineEndings(" ")}\""),
        .. Controls().Select(item => $"  button {Area(item.Control.RectTransform)} {item.Control.Name}"),
    ];

    private static IEnumerable<MeshRenderer> Models(string name) => Scenes.FindAll<MeshRenderer>()
        .Where(renderer => renderer.IsActiveAndEnabled && renderer.Transform.GetInParents<Canvas>() is null)
        .Where(renderer => Ancestry(renderer.Transform).Any(item => Fits(name, item.Name, item)));

    private static Vector2? PressablePlace(RectTransform target)
    {
        var place = target.ScreenRect.Center;
        var control = target.GetInParents<Selectable>();
        var receiver =
            (target.GetInParents<IPointerDownHandler>() ?? (object?)target.GetInParents<IPointerClickHandler>()) as Component;
        return control is not { IsInteractable: false } && HitTest.Reaches((receiver ?? target).Object, place) ? place : null;
    }

    private static IEnumerable<RectTransform> Matches(string name)
    {
        var visible = HitTest.VisibleGraphics();
        visible.Reverse();
        var texts = visible.OfType<Label>()
            .Where(label => Says(label, name))
            .Select(label => label.RectTransform);
        var objects = visible.SelectMany(graphic => Ancestry(graphic.Transform))
            .Distinct()
            .Where(item => Fits(name, item.Name, item));
        return texts.Concat(objects.OfType<RectTransform>());
    }

    private static IEnumerable<RectTransform> UnseenControls(string name) =>
        Scenes.FindAll<Selectable>()
            .Where(control => Fits(name, control.Name, control.Transform))
            .Select(control => control.RectTransform);

    private static bool Says(Label label, string name) =>
        Fits(name, label.PlainText, label.Transform)
        || (Localisation.Language != 0 && Originals.Value[label.PlainText].Any(text => Fits(name, text, label.Transform)));

    private static bool Fits(string name, string candidate, Transform owner) =>
        Fits(name, candidate)
        || (name.Split('/', 2) is [var outer, var inner] && Fits(inner, candidate)
            && Ancestry(owner).Any(item => Fits(outer, item.Name)));

    private static bool Fits(string pattern, string text) => pattern.EndsWith('*')
        ? text.Trim().StartsWith(pattern[..^1], StringComparison.OrdinalIgnoreCase)
        : text.Trim().Equals(pattern, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<Transform> Ancestry(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            yield return transform;
        }
    }

    private static string Area(RectTransform rect)
    {
        var area = rect.ScreenRect;
        return $"{area.X,4:0},{Screen.Height - area.Max.Y,4:0} {area.Width,4:0}x{area.Height,-4:0}";
    }
}
