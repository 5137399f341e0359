using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Moonrest.Game;

/// <summary>Where and how one kind of record is stored.</summary>
public sealed class RecordSlot<T>(string key, JsonTypeInfo<T> shape) where T : class
{
    /// <summary>Demands every member, nested ones included.</summary>
    readonly JsonTypeInfo<T> strictShape = (JsonTypeInfo<T>)RecordJson.Strict.GetTypeInfo(typeof(T));

    public string Key => key;

    public string Encode(T record) => StoredForm.Wrap(JsonSerializer.Serialize(record, shape));

    /// <summary>
    /// Members are matched by name. An unknown one does no harm, but one that is left out or named twice is damage: the
    /// record would come back with a default in its place, which for a wallet or a list of managers is a loss.
    /// </summary>
    /// <exception cref="InvalidDataException">The text does not hold a whole record of this kind.</exception>
    public T Decode(string stored)
    {
        try
        {
            return JsonSerializer.Deserialize(StoredForm.Unwrap(stored), strictShape)
                ?? throw new InvalidDataException("The JSON has another shape.");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }
}
