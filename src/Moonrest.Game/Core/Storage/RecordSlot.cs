using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Moonrest.Game;

/// <summary>Where and how one kind of record is stored.</summary>
public sealed class RecordSlot<T>(string key, JsonTypeInfo<T> shape) where T : class
{
    public string Key => key;

    public string Encode(T record) => StoredForm.Wrap(JsonSerializer.Serialize(record, shape));

    /// <summary>Members are matched by name, so one that is unknown or left out does no harm.</summary>
    /// <exception cref="InvalidDataException">The text does not hold a record of this kind.</exception>
    public T Decode(string stored)
    {
        try
        {
            var json = JsonElement.Parse(StoredForm.Unwrap(stored));
            return json.ValueKind == JsonValueKind.Object && shape.Properties.Any(field => json.TryGetProperty(field.Name, out _))
                ? json.Deserialize(shape)!
                : throw new InvalidDataException("The JSON has another shape.");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }
}
