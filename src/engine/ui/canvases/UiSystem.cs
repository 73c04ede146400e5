namespace Valkor.Engine;

/// <summary>The UI's share of a frame.</summary>
internal static class UiSystem
{
    public static void ReadInput()
    {
        Input.BeginFrame();
        EventSystem.Current?.Dispatch();
    }

    public static void LayOut()
    {
        foreach (Canvas canvas in Canvas.AllEnabled)
        {
            canvas.Fit();
        }

        Layout.Settle();
    }

    public static void Reset()
    {
        Input.Reset();
        EventSystem.Reset();
        Canvas.AllEnabled.Clear();
        Layout.Controllers.Clear();
    }

    /// <summary>The first component of a kind that is switched on, whether or not its object is.</summary>
    public static T? FindEnabled<T>(this SceneObject owner)
        where T : class
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is T found and Component { Enabled: true })
            {
                return found;
            }
        }

        return null;
    }
}
