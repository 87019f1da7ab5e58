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
    private readonly Dictionary<Key, Task<Raster>> _ordered = [];
    private long _frame;

    /// <summary>While set, a missing raster is only ordered from a worker, and a stand-in is handed out.</summary>
    public bool IsRehearsing { get; set; }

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
    public Raster Tile(Artwork art, int part, float resolution, SKRectI tile) => Get(new(art, part, resolution, tile));

    /// <summary>A whole drawing that fills its image exactly, as nine-slicing needs it.</summary>
    public Raster Whole(Artwork art, float resolution) => Get(new(art, -1, resolution, SKRectI.Empty));

    /// <summary>Has a worker start on a tile that will soon be wanted.</summary>
    public void Order(Artwork art, int part, float resolution, SKRectI tile) => Order(new(art, part, resolution, tile));

    /// <summary>Once over budget, lets go of what has gone unused longest, but never of what is on screen.</summary>
    public void EndFrame(long budget)
    {
        Collect(waits: false);
        if (Bytes > budget)
        {
            Shrink(budget * 3 / 4);
        }

        if (_pictures.Count > MaxPictures && _ordered.Count == 0)
        {
            DropPictures();
        }

        _frame++;
    }

    public void Dispose()
    {
        Collect(waits: true);
        foreach (var key in _rasters.Keys)
        {
            Drop(key);
        }

        DropPictures();
    }

    private static Raster Cut(SKPicture picture, Key key)
    {
        var frame = key.Art.Frame;
        if (!key.Tile.IsEmpty)
        {
            return Raster.Of(picture, frame.Min, new(key.Resolution), SKRectI.Inflate(key.Tile, 1, 1), trim: true);
        }

        var size = Vector2.Max(Vector2.Round(frame.Size * key.Resolution), Vector2.One);
        return Raster.Of(picture, Vector2.Zero, size / frame.Size, new(0, 0, (int)size.X, (int)size.Y), trim: false);
    }

    private Raster Get(Key key)
    {
        if (Find(key) is { } raster)
        {
            return raster;
        }

        if (IsRehearsing)
        {
            Order(key);
            return Raster.StandIn(key.Tile);
        }

        return Keep(key, _ordered.Remove(key, out var work) ? work.Result : Cut(Picture(key.Art, key.Part), key));
    }

    private void Order(Key key)
    {
        if (Find(key) is null && !_ordered.ContainsKey(key))
        {
            Start(Picture(key.Art, key.Part), key);
        }
    }

    private void Start(SKPicture picture, Key key) => _ordered[key] = Task.Run(() => Cut(picture, key));

    private void Collect(bool waits)
    {
        foreach (var (key, work) in _ordered)
        {
            if (waits || work.IsCompleted)
            {
                _ordered.Remove(key);
                Keep(key, work.Result);
            }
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
