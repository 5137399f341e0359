using System.Text.Json;

namespace Moonrest.Game;

static class JsonTable
{
    /// <summary>The members of the JSON object at a resource path; a missing resource is an empty table.</summary>
    public static Dictionary<string, T> Read<T>(string path, Func<JsonElement, T> readValue)
    {
        using var document = JsonDocument.Parse(Assets.ReadText(path) ?? "{}");
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => readValue(member.Value));
    }
}
