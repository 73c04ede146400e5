namespace Valkor;

/// <summary>A window that clears, once, when the player comes close.</summary>
public sealed class RevealWindow : Component
{
    public Vector2 m_MinMaxAlpha; // x is the value to reach; y, the value to start from, is read from the material.
    public float m_MinDistanceToReveal = 5f;
    public float m_RevealDuration = 0.5f;

    private MeshRenderer _renderer = null!;

    protected override void FirstFrame()
    {
        _renderer = this.Require<MeshRenderer>();
        m_MinMaxAlpha.Y = _renderer.Material!.Properties.GetFloat(MaterialProperty.Transparency);
    }

    protected override void EachFrame()
    {
        if (Vector3.Distance(Player.Instance.Transform.Position, Transform.Position) <= m_MinDistanceToReveal)
        {
            Tweens.Value(m_MinMaxAlpha.Y, m_MinMaxAlpha.X, m_RevealDuration, SetTransparency).LinkedTo(this);
            Enabled = false;
        }
    }

    private void SetTransparency(float value) => _renderer.Properties.Set(MaterialProperty.Transparency, value);
}
