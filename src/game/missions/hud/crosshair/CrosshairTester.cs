using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Valkor;

/// <summary>Applies one stored crosshair setting at the start, and again when the debug options announce its key.</summary>
public abstract class CrosshairTester : Component
{
    protected abstract string Key { get; }

    protected abstract void Apply();

    protected override void FirstFrame()
    {
        Apply();
        DebugOptions.Current?.PropertyChanged += OnOptionChanged;
    }

    protected override void WhenDestroyed() => DebugOptions.Current?.PropertyChanged -= OnOptionChanged;

    private void OnOptionChanged(object? sender, PropertyChangedEventArgs option)
    {
        if (option.PropertyName == Key)
        {
            Apply();
        }
    }
}
