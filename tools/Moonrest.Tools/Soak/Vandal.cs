/*
 * Harms a save in one way per call of Inflict and answers with a description of the change. Harm
 * to a record starts from the text in the store, goes through StoredForm where the JSON itself is
 * changed, and is written to the database by Store. The store is not updated, so a second harm to
 * the same record replaces the first instead of adding to it. Only one branch of ChangeBytes
 * touches the file directly.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Moonrest.Tools;

/// <summary>
/// Cut and BitFlip work on bytes, the others on parsed JSON, save that one WrongShape in four
/// replaces or deletes the whole record. Inflict's last arm takes any value it does not name, and
/// treats it as a lost member.
/// </summary>
public enum Harm { Cut, BitFlip, WrongShape, AbsurdValue, LostMember, RenamedMember }

/// <summary>Damages a save file, or one record inside it.</summary>
sealed class Vandal(string path, IReadOnlyDictionary<string, string> store, Random random)
{
    static readonly string[] Shapes = ["null", "[]", "{}", "[null]", "[[]]", "[{}]", "\"text\"", "0", "true"];

    /// <summary>
    /// Kept as JSON text because some, such as 1e999, are beyond what a double can hold; a parsed
    /// node writes its digits back as they stand.
    /// </summary>
    static readonly string[] Numbers =
    [
        "-2147483648", "-1000", "-2", "-1", "0", "1", "7", "30", "99", "1000", "50000", "2147483647", "9999999999", "0.5",
        "1e38", "1e300", "-1e300", "1.7e308", "1e999",
    ];

    /// <summary>
    /// AbsurdFor puts these in place of any string it meets, whether or not that string held a
    /// time.
    /// </summary>
    static readonly string[] Times =
        ["", "soon", "0", "1", "-1", "3155378975999999999", "-6067993060854775809", "9223372036854775807"];

    /// <summary>Members that older saves lack, so that going without one is no damage.</summary>
    static readonly HashSet<string> AddedLater =
    [
        .. typeof(Manager).Assembly.GetTypes().SelectMany(type => type.GetFields())
            .Where(field => field.IsDefined(typeof(AddedLaterAttribute), inherit: false)).Select(field => field.Name),
    ];

    /// <summary>
    /// Chosen once, so each record harm of this instance falls on the same record. The store must
    /// hold this key for any harm that reads it.
    /// </summary>
    readonly string key = random.Pick(RecordSlots.Keys);

    /// <summary>Answers what it did.</summary>
    public string Inflict(Harm harm) => harm switch
    {
        Harm.Cut => ChangeBytes(bytes => bytes[..random.Next(bytes.Length)]),
        Harm.BitFlip => ChangeBytes(FlipBits),
        Harm.WrongShape when random.OneIn(4) =>
            Store(random.Pick(null, "", random.Pick([.. store.Values]), StoredForm.Wrap(random.Pick(Shapes)))),
        Harm.WrongShape => ChangeMember(_ => true, _ => JsonNode.Parse(random.Pick(Shapes))),
        Harm.AbsurdValue => ChangeMember(member => member is JsonValue, AbsurdFor),
        _ => ChangeName(harm == Harm.RenamedMember),
    };

    /// <summary>
    /// Takes a member out of the record or out of an element of its lists, or flips one bit of its name; never one that
    /// older saves lack.
    /// </summary>
    string ChangeName(bool rename)
    {
        var record = JsonNode.Parse(StoredForm.Unwrap(store[key]))!.AsObject();
        // The record itself is among the candidates. Objects with no demanded member are dropped,
        // so the pick of a name below has something to choose from.
        var objects = Descendants(record).OfType<JsonObject>().Where(inner => inner.Any(Demanded)).ToList();
        var owner = random.Pick(objects);
        var (name, value) = random.Pick([.. owner.Where(Demanded)]);
        // A JSON node can have only one parent, so the value must leave its owner before it is
        // added under the new name.
        owner.Remove(name);
        var renamed = rename ? FlipOneBit(name, owner) : null;
        if (renamed is not null)
            owner.Add(renamed, value);
        // GetPath begins with "$", which is cut off because Store answers the key that takes its
        // place: "$.list[2]" ends up as the key followed by ".list[2]" and the name.
        var what = $"{owner.GetPath()[1..]}.{name}";
        return $"{Store(StoredForm.Wrap(record.ToJsonString()))}{what} {(renamed is null ? "left out" : $"named {renamed}")}";
    }

    static bool Demanded(KeyValuePair<string, JsonNode?> member) => !AddedLater.Contains(member.Key);

    /// <summary>Keeps to printable letters, and to names that the object does not hold already.</summary>
    string FlipOneBit(string name, JsonObject owner)
    {
        while (true)
        {
            var letters = name.ToCharArray();
            var at = random.Next(letters.Length);
            // Only the low six bits are tried: "level" may become "mevel" by the lowest or "Level"
            // by the highest.
            letters[at] = (char)(letters[at] ^ (1 << random.Next(6)));
            var renamed = new string(letters);
            if (letters[at] is > ' ' and < '\x7f' && !owner.ContainsKey(renamed))
                return renamed;
        }
    }

    /// <summary>
    /// The node comes first, then what lies below it, depth first. The sequence is lazy, so callers
    /// must list it before changing the tree.
    /// </summary>
    static IEnumerable<JsonNode> Descendants(JsonNode node) => MembersOf(node).SelectMany(Descendants).Prepend(node);

    /// <summary>The harm falls on the file, on a record's wrapping or on its JSON.</summary>
    string ChangeBytes(Func<byte[], byte[]> change)
    {
        // Harm to the wrapped text may stop at unwrapping; harm to the JSON is wrapped again, so
        // that it lies beneath an intact wrapping.
        switch (random.Next(3))
        {
            case 0:
                File.WriteAllBytes(path, change(File.ReadAllBytes(path)));
                return "the file";
            case 1:
                return Store(ChangeText(store[key]));
            default:
                return Store(StoredForm.Wrap(ChangeText(StoredForm.Unwrap(store[key]))));
        }

        // Bytes that no longer form valid UTF-8 decode to replacement characters, so one flipped
        // bit can alter more than one bit of the stored text.
        string ChangeText(string text) => Encoding.UTF8.GetString(change(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Changes the array in place, and needs at least one byte. The ceiling grows with length:
    /// 2,000 bytes get at most 11 flips.
    /// </summary>
    byte[] FlipBits(byte[] bytes)
    {
        for (var flips = (int)random.OnAnyScale(1, 1 + bytes.Length / 200.0); flips > 0; flips--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    /// <summary>Walks down from the record by chance, so that a long array does not draw all the harm.</summary>
    string ChangeMember(Predicate<JsonNode> wanted, Func<JsonNode, JsonNode?> change)
    {
        var record = JsonNode.Parse(StoredForm.Unwrap(store[key]))!;
        // A wanted plain value ends the walk at once, a wanted object or list only half the time.
        // A dead end goes back to the record, which is never chosen itself, so the walk ends only
        // if something wanted lies below.
        var member = record;
        do
            member = MembersOf(member) is [_, ..] inner ? random.Pick(inner) : record;
        while (member == record || !wanted(member) || (member is not JsonValue && random.OneIn(2)));

        // The path is read before the replacement, which detaches the member from the tree.
        var (place, value) = (member.GetPath(), change(member));
        member.ReplaceWith(value);
        return $"{Store(StoredForm.Wrap(record.ToJsonString()))}{place[1..]} = {value?.ToJsonString() ?? "null"}";
    }

    /// <summary>
    /// The last arm expects true or false, as the caller lets through only plain values.
    /// </summary>
    JsonNode? AbsurdFor(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => JsonNode.Parse(random.Pick(Numbers)),
        JsonValueKind.String => random.Pick(Times),
        _ => !value.GetValue<bool>(),
    };

    /// <summary>Null takes the record away.</summary>
    string Store(string? value)
    {
        var sql = value is null ? "DELETE FROM prefs WHERE key = $key" : "UPDATE prefs SET value = $value WHERE key = $key";
        SaveFolders.Sql(path, SqliteOpenMode.ReadWrite, sql, new("$key", key), new("$value", value ?? ""));
        return key;
    }

    static List<JsonNode> MembersOf(JsonNode node) => node switch
    {
        JsonObject fields => [.. fields.Select(field => field.Value!)],
        JsonArray items => [.. items.OfType<JsonNode>()],
        _ => [],
    };
}
