namespace Valkor;

/// <summary>Marks the object that holds an enemy's models.</summary>
public sealed class EnemySkins : Component;

/// <summary>Names the model that goes with an enemy's stats.</summary>
public sealed class EnemySkinData : DataAsset
{
    public AssetRef m_EnemyModelPrefab;
}

/// <summary>Records which model an enemy came with and which it wears.</summary>
public sealed class EnemySkinController : Component
{
    public EnemySkinData? m_DefaultSkin;
    public EnemySkinData? m_EnemySkinData;
}
