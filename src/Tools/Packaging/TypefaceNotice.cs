using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Gorvax.Tools.Packaging;

/// <summary>The copyright and licence that the engine's embedded fonts state in their own name tables.</summary>
internal static class TypefaceNotice
{
    private const uint NameTable = 0x6E616D65;
    private const int HeaderSize = 6, RecordSize = 12, UnicodePlatform = 3;

    /// <summary>The numbers of the full name, the copyright, the licence and its address.</summary>
    private static readonly int[] WantedNames = [4, 0, 13, 14];

    public static string Read()
    {
        var engine = typeof(Fonts).Assembly;
        var lines = engine.GetManifestResourceNames().Where(name => name.EndsWith(".ttf")).SelectMany(name =>
        {
            using var typeface = SKTypeface.FromStream(engine.GetManifestResourceStream(name));
            var table = typeface.GetTableData(NameTable);
            return WantedNames.Select(wanted => Find(table, wanted));
        });
        return string.Join('\n', lines);
    }

    private static string Find(byte[] table, int wanted)
    {
        int At(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));

        // The header gives the count and the start of the texts; a record its platform, number, length and offset.
        var record = Enumerable.Range(0, At(2)).Select(index => HeaderSize + index * RecordSize)
            .First(start => At(start) == UnicodePlatform && At(start + 6) == wanted);
        return Encoding.BigEndianUnicode.GetString(table, At(4) + At(record + 10), At(record + 8));
    }
}
