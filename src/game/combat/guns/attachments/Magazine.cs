namespace Vesko.Gunframe;

/// <summary>What a gun needs of a magazine.</summary>
public abstract class MagazineBehaviour : AttachmentBehaviour
{
    public abstract int GetAmmunitionTotal();

    public abstract void SetTotalAmmunition(int total);
}

/// <summary>A gun's magazine, which knows how many rounds it takes.</summary>
public sealed class Magazine : MagazineBehaviour
{
    public int ammunitionTotal = 10;

    public override int GetAmmunitionTotal() => ammunitionTotal;

    public override void SetTotalAmmunition(int total) => ammunitionTotal = total;
}
