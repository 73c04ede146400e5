namespace Valkor;

/// <summary>Demonstrates the blood overlay: the space key hurts a stand-in player.</summary>
public sealed class DemoDamage : Component
{
    public int DamageAmount = 10;
    public SimplePlayer Player = null!;
    public Label m_Label = null!;

    protected override void FirstFrame() => m_Label.Text = "Press Space to take " + DamageAmount + " HP damage";

    protected override void EachFrame()
    {
        if (Input.WasPressed(Key.Space))
        {
            Player.Damage(DamageAmount);
        }
    }
}
