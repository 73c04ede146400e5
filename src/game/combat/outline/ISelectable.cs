namespace Valkor;

/// <summary>Something that shows when the crosshair rests on it.</summary>
public interface ISelectable
{
    Color SelectionColor { get; }

    void OnSelect();

    void OnDeselect();
}
