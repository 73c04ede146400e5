/*
 * Holds one skin of the tab with its character, and keeps the tick and the silhouette in step with
 * Equipped and Locked through their setters. SkinTab refills the same item for different
 * characters, so its contents change over time.
 */
namespace Valkor;

/// <summary>One skin in the skins tab; a silhouette while it is locked.</summary>
public sealed class SkinSelectionItem : SelectionItem
{
    public Image m_IconImage = null!;
    public Image m_EquippedTick = null!;
    public UiSilhouette? m_UISilhouetteEffect;

    public event Action? OnInitialize;

    public PlayerData? PlayerData { get; private set; }

    public PlayerSkin? PlayerSkin { get; private set; }

    public Sprite? Icon { get => m_IconImage.Sprite; set => m_IconImage.Sprite = value; }

    public override bool Equipped
    {
        get => base.Equipped;
        set
        {
            base.Equipped = value;
            m_EquippedTick.Object.SetActive(value);
        }
    }

    public override bool Locked
    {
        get => base.Locked;
        set
        {
            base.Locked = value;
            m_UISilhouetteEffect?.Enabled = value;
        }
    }

    public void Initialize(PlayerData playerData, PlayerSkin playerSkin)
    {
        (PlayerData, PlayerSkin) = (playerData, playerSkin);
        // Raised after both properties are set, so listeners can read them; it fires again
        // whenever the item is refilled.
        OnInitialize?.Invoke();
    }
}
