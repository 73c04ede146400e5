namespace Valkor;

/// <summary>Shows an arrow towards the source of each hit that the player takes, reusing the oldest.</summary>
public sealed class DamageDirectionIndicatorUI : Component
{
    public Template m_ItemPrefab = null!;
    public int m_PoolCount;
    public Transform m_Holder = null!;

    private readonly List<DamageDirectionItem> _items = [];
    private int _next;

    protected override void FirstFrame()
    {
        for (var i = 0; i < m_PoolCount; i++)
        {
            _items.Add(m_ItemPrefab.Instantiate(m_Holder).Require<DamageDirectionItem>());
            _items[i].Object.SetActive(false);
        }

        PlayerParts.Get<PlayerHealth>().OnDamageReceived += OnDamageReceived;
        LevelController.Instance.OnRoomCompleted += _ => _items.ForEach(item => item.Hide());
    }

    /// <summary>Takes every arc away at once.</summary>
    public void HideAll() => _items.ForEach(item => item.HideNow());

    private void OnDamageReceived(int amount, Health.DamageType kind, Vector3 source)
    {
        // The close-up is not the player's view, so the arcs could point nowhere true in it.
        if (KillCamController.IsShowing)
        {
            return;
        }

        _items[_next].Show(source);
        _next = (_next + 1) % _items.Count;
    }
}
