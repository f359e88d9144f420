/*
 * Copies a dictionary's entries into two parallel lists and rebuilds it from them, pairing key and
 * value by position. Changes to the dictionary reach the lists only when PackIntoLists is called.
 */
namespace Glint.Game.Core;

/// <summary>A dictionary that can be stored as two lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public void PackIntoLists() => (keys, values) = ([.. Keys], [.. Values]);

    public void UnpackFromLists()
    {
        Clear();
        // Zip would silently drop the surplus of the longer list, so unequal counts throw instead.
        // The dictionary is already empty by then.
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException($"there are {keys.Count} keys and {values.Count} values after "
                + "deserialization. Make sure that both key and value types are serializable.");
        }

        // Add throws on a repeated key.
        foreach (var (key, value) in keys.Zip(values)) Add(key, value);
    }
}
