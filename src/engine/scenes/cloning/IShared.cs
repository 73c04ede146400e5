namespace Valkor.Engine;

/// <summary>Marks a type whose instances a clone refers to instead of copying.</summary>
public interface IShared;
