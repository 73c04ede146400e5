/*
 * After the frame's updates, picks one of three colours from what Crosshair reports under the aim,
 * and repaints when the dot's colour differs from it. The dot thus stands for the whole crosshair,
 * which is why SetColor paints lines and dot together. While no style is loaded or no gun is held,
 * the colours stay as they are.
 */
namespace Valkor;

/// <summary>Colours the crosshair on its object by what the player aims at.</summary>
public sealed class CrosshairColorDecider : Component
{
    public Color m_EnemyColor;
    public Color m_HostageColor;
    public Color m_DefaultColor;

    private Crosshair _crosshair = null!;

    public void SetColor(Color color)
    {
        if (_crosshair.ImageHolder is not { } holder)
        {
            return;
        }

        foreach (var line in holder.Images)
        {
            line.Color = color;
        }

        holder.DotImage.Color = color;
    }

    protected override void WhenCreated()
    {
        _crosshair = this.Require<Crosshair>();
        LevelController.Instance?.OnRoomCompleted += _ => SetColor(m_DefaultColor);
    }

    protected override void AfterFrame()
    {
        if (_crosshair.ImageHolder is not { } holder || PlayerParts.Gun == null)
        {
            return;
        }

        // An enemy wins over a hostage, and a hostage over the default.
        var wanted =
            Crosshair.IsAimingAtEnemy ? m_EnemyColor : Crosshair.AimedLayer == Layers.Hostage ? m_HostageColor : m_DefaultColor;
        if (holder.DotImage.Color != wanted)
        {
            SetColor(wanted);
        }
    }
}
