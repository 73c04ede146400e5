namespace Valkor;

/// <summary>Whether a currency came in or went out.</summary>
public enum ResourceFlowType
{
    Undefined,
    Source,
    Sink,
}
