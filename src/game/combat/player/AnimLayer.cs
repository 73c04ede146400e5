namespace Valkor;

/// <summary>The animator layers of a full body.</summary>
public static class AnimLayer
{
    public const int Base = 0;
    public const int FullBody = 1;
    public const int Stagger = 2;
    public const int Hit = 3;
    public const int Shield = 4;
    public const int ShieldHit = 5;
    public const int Death = 6;
    public const int Climbing = 7;
}
