namespace Valkor;

/// <summary>A reward that can stop being worth anything.</summary>
public interface IValidationChecker
{
    bool IsValid { get; }
}
