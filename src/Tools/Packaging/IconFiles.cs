/*
 * Draws the game's icon at several sizes and saves it as a PNG, an ICO and an ICNS file. Write is
 * the way in, and it creates the folder first. The pictures all come from Png, which renders
 * afresh for each size. The two wrappers differ in byte order: the ICO is written little-endian by
 * BinaryWriter, the ICNS lengths big-endian.
 */
using System.Buffers.Binary;
using System.Text;
using Gorvax.Playtest;
using SkiaSharp;

namespace Gorvax.Tools.Packaging;

/// <summary>The icon as each system wants it. The files of Windows and macOS are only wrappers round PNGs.</summary>
internal static class IconFiles
{
    private static readonly int[] WindowsSizes = [16, 32, 48, 64, 256];
    private static readonly (string Kind, int Size)[] MacSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512)];

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Gorvax.png"), Png(256));
        WriteForWindows(Path.Combine(folder, "Gorvax.ico"));
        File.WriteAllBytes(
            Path.Combine(folder, "Gorvax.icns"),
            MacChunk("icns", [.. MacSizes.SelectMany(each => MacChunk(each.Kind, Png(each.Size)))]));
    }

    private static byte[] Png(int size)
    {
        using var bitmap = Icon.Render(Repository.Content, size)
            ?? throw new FileNotFoundException("No icon is drawn.");
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void WriteForWindows(string path)
    {
        // These must stay shorts, for BinaryWriter picks the width of a field by its type.
        const short reserved = 0, iconKind = 1, planes = 1, bitsPerPixel = 32;
        const int headerSize = 6, entrySize = 16;
        // Drawn before anything is written, because the directory in front of the pictures needs
        // their lengths.
        var images = Array.ConvertAll(WindowsSizes, Png);
        using var file = new BinaryWriter(File.Create(path));
        file.Write(reserved);
        file.Write(iconKind);
        file.Write((short)images.Length);

        // Counted from the start of the file: with five pictures the first lies at 6 + 16 * 5 =
        // 86.
        var offset = headerSize + entrySize * images.Length;
        foreach (var (size, image) in WindowsSizes.Zip(images))
        {
            // A side of 256 is written as 0.
            file.Write([(byte)size, (byte)size]);
            // Two bytes, which fill both the colour count and the reserved byte of the entry.
            file.Write(reserved);
            file.Write(planes);
            file.Write(bitsPerPixel);
            file.Write(image.Length);
            file.Write(offset);
            offset += image.Length;
        }

        // Must keep the order of the entries, whose offsets were added up in it.
        Array.ForEach(images, file.Write);
    }

    /// <summary>
    /// The length counts the kind and itself as well as the body, so a body of 100 bytes gives 108.
    /// The whole file is such a chunk too, with the pictures' chunks as its body.
    /// </summary>
    private static byte[] MacChunk(string kind, byte[] body)
    {
        var length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, kind.Length + length.Length + body.Length);
        return [.. Encoding.ASCII.GetBytes(kind), .. length, .. body];
    }
}
