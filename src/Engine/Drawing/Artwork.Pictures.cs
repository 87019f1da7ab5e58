using SkiaSharp;
using Svg.Skia;

namespace Gorvax.Engine.Drawing;

// The strokes of a drawing, as Skia records them: read from the SVG or, far faster, from what packaging baked.
internal sealed partial class Artwork
{
    /// <summary>The whole drawing (part -1) or one part, with the frame's corner at (0, 0).</summary>
    public SKPicture Record(int part) => LoadBaked(part) ?? Parse(part);

    public void Bake(BinaryWriter writer)
    {
        for (var part = -1; part < Parts.Length; part++)
        {
            using var picture = Parse(part);
            using var data = picture.Serialize();
            writer.Write((int)data.Size);
            writer.Write(data.AsSpan());
        }
    }

    private SKPicture? LoadBaked(int part)
    {
        using var reader = Baked.Open(_source);
        if (reader is null)
        {
            return null;
        }

        for (var earlier = -1; earlier < part; earlier++)
        {
            reader.BaseStream.Seek(reader.ReadInt32(), SeekOrigin.Current);
        }

        return SKPicture.Deserialize(reader.ReadBytes(reader.ReadInt32()));
    }

    // Disposing the reader would dispose the picture too, and the picture is all that is worth keeping.
    private SKPicture Parse(int part) =>
        new SKSvg().FromSvg(Isolate(part)) ?? throw new FormatException("The SVG draws nothing.");
}
