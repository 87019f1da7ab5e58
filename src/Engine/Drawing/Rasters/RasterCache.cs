using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>
/// Rasterises art on first use and keeps what was used lately. Large art is cut into tiles, so that only what is in
/// view costs time and memory.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>The most drawings kept parsed. Parsing again costs a few milliseconds.</summary>
    private const int MaxPictures = 96;

    private readonly Dictionary<Key, Raster> _rasters = [];
    private readonly Dictionary<(Artwork Art, int Part), SKPicture> _pictures = [];
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>The raster pixels that a drawing takes up round its pivot, with a clear rim.</summary>
    public static SKRectI AreaOf(Artwork art, float resolution)
    {
        var (min, max) = (art.Frame.Min * resolution, art.Frame.Max * resolution);
        return new SKRectI(
            (int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1,
            (int)MathF.Ceiling(max.Y) + 1);
    }

    /// <summary>One tile of a drawing or of a part, with a pixel of its neighbours so that no seam shows.</summary>
    public Raster Tile(Artwork art, int part, float resolution, SKRectI tile)
    {
        var key = new Key(art, part, resolution, tile);
        return Find(key) ?? Keep(key, Cut(Picture(art, part), key));
    }

    /// <summary>Rasterises the missing tiles of large art side by side, which a new backdrop badly needs.</summary>
    public void Prepare(Artwork art, int part, float resolution, List<SKRectI> tiles)
    {
        if (tiles.Count < 2)
        {
            return;
        }

        List<Key>? missing = null;
        foreach (var tile in tiles)
        {
            var key = new Key(art, part, resolution, tile);
            if (!_rasters.ContainsKey(key))
            {
                (missing ??= []).Add(key);
            }
        }

        if (missing is not null)
        {
            CutAll(Picture(art, part), missing);
        }
    }

    /// <summary>A whole drawing that fills its image exactly, as nine-slicing needs it.</summary>
    public Raster Whole(Artwork art, float resolution)
    {
        var size = Vector2.Max(Vector2.Round(art.Frame.Size * resolution), Vector2.One);
        var key = new Key(art, -1, resolution, SKRectI.Empty);
        return Find(key) ?? Keep(key, Raster.Of(
            Picture(art, -1), Vector2.Zero, size / art.Frame.Size, new(0, 0, (int)size.X, (int)size.Y), trim: false));
    }

    /// <summary>Once over budget, lets go of what has gone unused longest, but never of what is on screen.</summary>
    public void EndFrame(long budget)
    {
        if (Bytes > budget)
        {
            Shrink(budget * 3 / 4);
        }

        if (_pictures.Count > MaxPictures)
        {
            DropPictures();
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var key in _rasters.Keys)
        {
            Drop(key);
        }

        DropPictures();
    }

    private static Raster Cut(SKPicture picture, Key key) =>
        Raster.Of(picture, key.Art.Frame.Min, new(key.Resolution), SKRectI.Inflate(key.Tile, 1, 1), trim: true);

    private void CutAll(SKPicture picture, List<Key> keys)
    {
        var rasters = new Raster[keys.Count];
        Parallel.For(0, keys.Count, i => rasters[i] = Cut(picture, keys[i]));
        for (var i = 0; i < keys.Count; i++)
        {
            Keep(keys[i], rasters[i]);
        }
    }

    private void Shrink(long target)
    {
        foreach (var (key, raster) in _rasters.OrderBy(entry => entry.Value.LastUsed))
        {
            if (raster.LastUsed == _frame || Bytes <= target)
            {
                return;
            }

            Drop(key);
        }
    }

    private Raster? Find(Key key)
    {
        var raster = _rasters.GetValueOrDefault(key);
        raster?.LastUsed = _frame;
        return raster;
    }

    private Raster Keep(Key key, Raster raster)
    {
        raster.LastUsed = _frame;
        Bytes += raster.Bytes;
        return _rasters[key] = raster;
    }

    private void Drop(Key key)
    {
        _rasters.Remove(key, out var raster);
        Bytes -= raster!.Bytes;
        raster.Image?.Dispose();
    }

    private SKPicture Picture(Artwork art, int part)
    {
        if (!_pictures.TryGetValue((art, part), out var picture))
        {
            _pictures[(art, part)] = picture = art.Record(part);
        }

        return picture;
    }

    private void DropPictures()
    {
        foreach (var picture in _pictures.Values)
        {
            picture.Dispose();
        }

        _pictures.Clear();
    }

    private readonly record struct Key(Artwork Art, int Part, float Resolution, SKRectI Tile);
}
