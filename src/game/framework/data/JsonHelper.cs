namespace Pelkit.Utilities;

/// <summary>The stored form of a list: an object whose one member, "Items", is the array.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    /// <summary>Empty for a text that holds no items.</summary>
    public static T[] FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.Items ?? [];

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
