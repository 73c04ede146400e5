namespace Valkor.Engine;

/// <summary>Names a parameter or a state: pass the name itself, or its <see cref="Animator.Hash"/> where that is kept.</summary>
public readonly record struct AnimatorId(int Hash)
{
    public static implicit operator AnimatorId(int hash) => new(hash);

    /// <summary>FNV-1a, which unlike a string's own hash code is the same in every run.</summary>
    public static implicit operator AnimatorId(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return new((int)hash);
    }
}
