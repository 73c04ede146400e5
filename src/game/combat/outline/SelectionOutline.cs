namespace Valkor;

/// <summary>Outlines a body under the crosshair, once the player has reached its room.</summary>
public sealed class SelectionOutline : Component, ISelectable
{
    public const int OUTLINE_LAYER = Layers.AimOutline;

    public Color m_SelectionColor;
    public bool m_DisableOnDeath = true;

    private List<MeshRenderer> _renderers = [];
    private int _savedLayer;
    private bool _isEnabled;

    public static bool EnableHullOutline { get; set; } = true;

    public Color SelectionColor => m_SelectionColor;

    public void GetMeshRenderers() => _renderers = this.GetAllInChildren<MeshRenderer>();

    public void OnSelect()
    {
        if (EnableHullOutline && _isEnabled)
        {
            MoveRenderersTo(OUTLINE_LAYER);
        }
    }

    public void OnDeselect() => MoveRenderersTo(_savedLayer);

    public void EnableOutline() => _isEnabled = true;

    public void DisableOutline()
    {
        _isEnabled = false;
        OnDeselect();
    }

    public void UpdateOutlineColor() =>
        _renderers.ForEach(renderer => renderer.Properties.Set(MaterialProperty.OutlineColor, m_SelectionColor));

    protected override void WhenCreated() => GetMeshRenderers();

    protected override void FirstFrame()
    {
        _savedLayer = _renderers is [var first, ..] ? first.Object.Layer : Object.Layer;
        if (this.GetInParents<Room>() is not { } room)
        {
            return;
        }

        room.OnRoomReached += EnableOutline;
        if (m_DisableOnDeath)
        {
            this.Get<Characters.Character>()?.OnDead += _ => DisableOutline();
        }

        UpdateOutlineColor();
    }

    private void MoveRenderersTo(int layer)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Object.Layer = layer;
        }
    }
}
