namespace Pelkit;

/// <summary>A data asset that can drop what a run left in it. The game never needs to: each run builds its assets anew.</summary>
public interface ICleanupOnExitingPlaymode
{
    void Cleanup();
}
