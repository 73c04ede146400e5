namespace Valkor.Objectives;

/// <summary>The objectives of one level.</summary>
public sealed class ObjectiveList
{
    public List<ObjectiveData> m_Objectives = [];

    public List<ObjectiveData> Objectives => m_Objectives;

    /// <summary>One objective and the count that fulfils it.</summary>
    public readonly record struct ObjectiveData(ObjectiveType Type, int Target);
}
