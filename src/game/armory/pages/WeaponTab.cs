namespace Valkor;

/// <summary>The tab button of one weapon class.</summary>
public sealed class WeaponTab : Component
{
    public WeaponClass WeaponClass;
    public Button Button = null!;
    public Image m_Normal = null!;
    public Image m_Active = null!;

    /// <summary>The active tab moves last among its siblings, to be drawn above them.</summary>
    [Transient]
    public bool Active
    {
        get;
        set
        {
            field = value;
            m_Normal.Object.SetActive(!value);
            m_Active.Object.SetActive(value);
            if (value)
            {
                Transform.SetAsLastSibling();
            }
        }
    }
}
