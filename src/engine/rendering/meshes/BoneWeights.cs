namespace Valkor.Engine;

/// <summary>The two bones that carry a vertex; <paramref name="Blend"/> is the second one's share, 0 to 1.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float Blend = 0)
{
    public bool Uses(int bone) => bone == First || (bone == Second && Blend > 0);
}
