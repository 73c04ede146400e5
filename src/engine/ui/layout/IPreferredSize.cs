namespace Valkor.Engine;

/// <summary>A component whose content asks for a size.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
