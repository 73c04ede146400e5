namespace Pelkit.Utilities;

/// <summary>A dictionary that can be written as, and read from, two parallel lists.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void OnBeforeSerialize() => (keyData, valueData) = ([.. Keys], [.. Values]);

    /// <summary>A repeated key keeps its last value; the tail of the longer list is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
