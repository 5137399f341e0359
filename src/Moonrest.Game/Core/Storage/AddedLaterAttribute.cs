using System.Text.Json.Serialization.Metadata;

namespace Moonrest.Game;

/// <summary>
/// A member of a record that saves from before it was added lack. Reading one without it leaves the member's default,
/// which the loader then fills in and saves; every other member is still demanded.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AddedLaterAttribute : Attribute
{
    public static bool Marks(JsonPropertyInfo member) =>
        member.AttributeProvider?.IsDefined(typeof(AddedLaterAttribute), inherit: false) is true;
}
