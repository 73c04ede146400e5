namespace Valkor.Tests;

/// <summary>A 540x960 screen with a canvas and an event system, and a finger to press it with.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected UiTest()
    {
        Runtime.ScreenSize = (540, 960);
        SceneObject.Create("Events").Add<EventSystem>();
        Root = Scenes.Active.Add(new SceneObject("Canvas", new RectTransform())).Add<Canvas>();
    }

    protected Canvas Root { get; }

    protected static T Put<T>(Component parent, T component, float width = 200, float height = 200, float x = 0, float y = 0)
        where T : Component
    {
        var rect = new RectTransform { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };
        return parent.Object.Adopt(new SceneObject(typeof(T).Name, rect)).Add(component);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), 0.1f);

    /// <summary>Presses at the first place, moves through the others and lets go.</summary>
    protected void Stroke(params Vector2[] path)
    {
        Input.Source.Press(path[0]);
        foreach (Vector2 place in path)
        {
            Input.Source.Move(place);
            Step();
        }

        Input.Source.Release();
        Step(2);
    }
}
