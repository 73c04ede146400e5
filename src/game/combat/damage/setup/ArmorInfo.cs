namespace Valkor;

/// <summary>Where one plate sits on a body, for copying it to another.</summary>
public sealed class ArmorInfo
{
    public string m_PrefabPath = "";
    public Vector3 m_LocalPosition;
    public Vector3 m_LocalEulerAngle;
    public Vector3 m_LocalScale = Vector3.One;
    public string m_ArmourParent = "";
    public string m_ArmourDamageReceiver = "";
    public string m_ArmorName = "";
}

/// <summary>All the plates of one body.</summary>
public sealed class ArmorInfoList
{
    public List<ArmorInfo> m_ArmorInfos = [];
}
