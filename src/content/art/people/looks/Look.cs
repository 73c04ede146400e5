namespace Valkor.Content.Art;

/// <summary>How much of the arm a shirt covers.</summary>
public enum Sleeves
{
    Long,
    Short,
    None,
}

/// <summary>One person's appearance: a build, a palette, and the things worn over the plain body.</summary>
internal sealed record Look
{
    public required Paint Skin { get; init; }
    public required Paint Shirt { get; init; }
    public required Paint Trousers { get; init; }
    public Paint Shoes { get; init; } = 0x1d2029;
    public Paint Belt { get; init; } = 0x181a22;

    /// <summary>Of the brows, and of any hair or beard that is worn.</summary>
    public Paint Hair { get; init; } = 0x3b2417;

    public Paint? Gloves { get; init; }

    /// <summary>A knitted hood over the whole head, open at the eyes.</summary>
    public Paint? Balaclava { get; init; }

    public Paint? Lipstick { get; init; }

    /// <summary>Whoever wears lipstick is also given a narrower jaw, finer brows and lashes.</summary>
    public bool IsWoman => Lipstick is not null;

    public Sleeves Sleeves { get; init; }

    /// <summary>-1 is slight, 0 athletic, 1 massive.</summary>
    public double Bulk { get; init; }

    /// <summary>Metres added round the middle.</summary>
    public double Paunch { get; init; }

    /// <summary>1 scowls, 0 is calm, -1 is frightened.</summary>
    public double Scowl { get; init; }

    public bool OpenHands { get; init; }
    public Action<Figure> Wears { get; init; } = _ => { };
}
