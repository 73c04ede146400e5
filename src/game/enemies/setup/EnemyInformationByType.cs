namespace Valkor;

/// <summary>The title and icon that the mission's contract shows for each kind of enemy.</summary>
public sealed class EnemyInformationByType : DataAsset
{
    public Dictionary<EnemyType, EnemyDataStruct> m_EnemyData { get; set; } = [];
}

/// <summary>How one kind of enemy is shown in the contract.</summary>
public readonly record struct EnemyDataStruct(LocalisedString m_Title, Sprite m_Icon);
