using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Moonrest.Game;

/// <summary>The wrapping of a record's JSON: one [MS-NRBF] string, padded with zeros to a power of two, in Base64.</summary>
public static class StoredForm
{
    const int SmallestBuffer = 256;
    const int RootId = 1, NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;

    public static string Wrap(string json)
    {
        using var stream = new MemoryStream(SmallestBuffer);
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(json);
        writer.Write((byte)SerializationRecordType.MessageEnd);

        var size = Math.Max(SmallestBuffer, (int)BitOperations.RoundUpToPowerOf2((uint)stream.Length));
        stream.SetLength(size);
        return Convert.ToBase64String(stream.GetBuffer(), 0, size);
    }

    /// <summary>The decoder only parses: whatever the bytes name, no type is loaded and no object built.</summary>
    /// <exception cref="InvalidDataException">The text is not a wrapped string.</exception>
    public static string Unwrap(string stored)
    {
        try
        {
            using var stream = new MemoryStream(Convert.FromBase64String(stored));
            return NrbfDecoder.Decode(stream) is PrimitiveTypeRecord<string> text
                ? text.Value
                : throw new InvalidDataException("The stream holds no string.");
        }
        catch (Exception e) when (e is FormatException or SerializationException or IOException or NotSupportedException
                                      or DecoderFallbackException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }
}
