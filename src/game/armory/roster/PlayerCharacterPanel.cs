namespace Valkor;

/// <summary>One character's page.</summary>
public sealed class PlayerCharacterPanel : Component
{
    public PlayerCharacterPreview Preview { get; set; } = null!;

    /// <summary>Null on a page that the roster has no character for.</summary>
    public PlayerData? PlayerData { get; private set; }

    public void Initialize(PlayerData playerData)
    {
        PlayerData = playerData;
        Object.SetActive(true);
    }

    public void Show()
    {
        if (PlayerData is not null)
        {
            Object.SetActive(true);
            Preview.Preview(PlayerData);
        }
    }

    public void Hide() => Object.SetActive(false);
}
