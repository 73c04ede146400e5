/*
 * Keeps one entry per name in a dictionary that exists only once something is stored. Setters
 * replace the whole entry; getters go through Find and use their fallback only where the name is
 * absent.
 */
namespace Valkor.Engine;

/// <summary>Numbers, colours and textures by the names in <see cref="MaterialProperty"/>.</summary>
public sealed class PropertyBlock
{
    private Dictionary<string, Entry>? _entries;

    public bool IsEmpty => _entries is null;

    public bool Has(string name) => _entries?.ContainsKey(name) ?? false;

    public float GetFloat(string name, float fallback = 0) => Find(name, out Entry entry) ? entry.Number : fallback;

    public Color GetColor(string name, Color fallback = default) => Find(name, out Entry entry) ? entry.Color : fallback;

    public Texture? GetTexture(string name) => Find(name, out Entry entry) ? entry.Texture : null;

    /// <summary>
    /// A colour held under this name is lost, and GetColor then gives a default Color, not its
    /// fallback.
    /// </summary>
    public void Set(string name, float value) => (_entries ??= [])[name] = new Entry { Number = value };

    public void Set(string name, Color value) => (_entries ??= [])[name] = new Entry { Color = value };

    public void Set(string name, Texture? value) => (_entries ??= [])[name] = new Entry { Texture = value };

    /// <summary>
    /// Copies the dictionary, so later sets on either block leave the other alone; names held here
    /// before are dropped.
    /// </summary>
    public void CopyFrom(PropertyBlock other) => _entries = other._entries is null ? null : new(other._entries);

    private bool Find(string name, out Entry entry)
    {
        entry = default;
        return _entries is not null && _entries.TryGetValue(name, out entry);
    }

    private readonly record struct Entry(float Number, Color Color, Texture? Texture);
}
