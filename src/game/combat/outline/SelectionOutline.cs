namespace Valkor;

/// <summary>Outlines a body under the crosshair, once the player has reached its room.</summary>
public sealed class SelectionOutline : Component, ISelectable
{
    public const int OUTLINE_LAYER = Layers.AimOutline;

    public Color m_SelectionColor;
    public bool m_DisableOnDeath = true;

    private List<MeshRenderer> _renderers = [];

    // Each renderer's own layer from before it was outlined: worn pieces carry their hit boxes on another layer than the
    // body. A piece that has been shot off is left alone.
    private int[] _savedLayers = [];
    private bool _isEnabled;

    public static bool EnableHullOutline { get; set; } = true;

    public Color SelectionColor => m_SelectionColor;

    public void GetMeshRenderers() => _renderers = this.GetAllInChildren<MeshRenderer>();

    public void OnSelect()
    {
        if (EnableHullOutline && _isEnabled)
        {
            Array.Resize(ref _savedLayers, _renderers.Count);
            for (var i = 0; i < _renderers.Count; i++)
            {
                var piece = _renderers[i].Object;
                if (piece.Layer != OUTLINE_LAYER && piece.Transform.IsUnder(Transform))
                {
                    (_savedLayers[i], piece.Layer) = (piece.Layer, OUTLINE_LAYER);
                }
            }
        }
    }

    public void OnDeselect()
    {
        for (var i = 0; i < _savedLayers.Length && i < _renderers.Count; i++)
        {
            if (_renderers[i].Object.Layer == OUTLINE_LAYER)
            {
                _renderers[i].Object.Layer = _savedLayers[i];
            }
        }
    }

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
}
