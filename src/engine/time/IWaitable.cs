namespace Valkor.Engine;

/// <summary>Something in progress that a routine can yield, or an async method can await.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
