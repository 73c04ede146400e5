namespace Valkor;

/// <summary>One line of the debug panel: a value to read, with two arrows to change it, a button to press, or both.</summary>
public sealed record DebugOption(string Category, string Name)
{
    public Func<string>? Read { get; init; }

    /// <summary>Changes the value one step down (-1) or up (1).</summary>
    public Action<int>? Step { get; init; }

    public Action? Press { get; init; }

    public static DebugOption Command(string category, string name, Action run) => new(category, name) { Press = run };

    public static DebugOption Switch(string category, string name, Func<bool> get, Action<bool> set) =>
        new(category, name) { Read = () => get() ? "On" : "Off", Press = () => set(!get()) };

    public static DebugOption Whole(
        string category, string name, Func<int> get, Action<int> set,
        int min = int.MinValue, int max = int.MaxValue, int step = 1) =>
        new(category, name) { Read = () => get().ToString(), Step = way => set(Maths.Clamp(get() + way * step, min, max)) };

    public static DebugOption Real(
        string category, string name, Func<float> get, Action<float> set, float min, float max, float step) =>
        new(category, name) { Read = () => get().ToString("0.##"), Step = way => set(Maths.Clamp(get() + way * step, min, max)) };
}
