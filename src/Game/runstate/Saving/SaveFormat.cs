using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gorvax.Saving;

/// <summary>
/// The bytes of a save file: a line with a checksum, then the records as JSON. The checksum catches the damage that
/// still parses, such as one flipped digit.
/// </summary>
internal static class SaveFormat
{
    private const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    public static byte[] Encode(Dictionary<string, SaveObjectData> records) =>
        Seal(JsonSerializer.SerializeToUtf8Bytes(records, RecordContract.Options));

    public static byte[] Seal(ReadOnlySpan<byte> json) => [.. HeaderOf(json), .. json];

    /// <summary>No bytes are an empty store.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything but a save of this game.</exception>
    public static Dictionary<string, SaveObjectData> Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            return [];
        }

        if (bytes.Length < HeaderLength || !bytes.StartsWith(HeaderOf(bytes[HeaderLength..])))
        {
            throw new InvalidDataException("The save file does not match its checksum.");
        }

        var records = Parse(bytes[HeaderLength..]);
        return records is not null && records.All(entry => entry.Value?.Name == entry.Key)
            ? records
            : throw new InvalidDataException("The save file holds a record that is missing or under the wrong key.");
    }

    private static Dictionary<string, SaveObjectData>? Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, SaveObjectData>>(json, RecordContract.Options);
        }
        catch (Exception exception)
        {
            // Whatever the reader trips over, it is the file that is at fault.
            throw new InvalidDataException($"The save file is malformed. {exception.Message}", exception);
        }
    }

    private static byte[] HeaderOf(ReadOnlySpan<byte> json) =>
        Encoding.ASCII.GetBytes($"{Convert.ToHexStringLower(SHA256.HashData(json))}\n");
}
