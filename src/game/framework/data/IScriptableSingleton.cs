namespace Pelkit;

/// <summary>Marks a data asset of which the game has one.</summary>
public interface IScriptableSingleton;
