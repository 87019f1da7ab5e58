/*
 * Draws the label's letters as glyph runs and its inline pictures as sprites, with a shadow and an
 * outline beneath them if set. Draw arranges the text, makes the runs and then takes one of three
 * ways: the letters alone with the fade in their colours, a kept raster, or the layers under one
 * shared fade. The label has y up while the layout and the blobs have y down, so places are
 * flipped on the way to the canvas.
 */
using SkiaSharp;

namespace Gorvax.Engine.Text;

public sealed partial class Label
{
    /// <summary>The width of the line round each letter.</summary>
    public float Outline;

    public Color OutlineColor = new(0.141f, 0.102f, 0.227f);

    /// <summary>How far the shadow falls, y up. At zero there is none.</summary>
    public Vector2 Shadow;

    public Color ShadowColor = new(0.07f, 0.04f, 0.12f, 0.6f);

    private readonly GlyphRuns _runs = new();
    /// <summary>
    /// May be shorter than the text: a letter past its end stands in its place.
    /// </summary>
    private readonly List<Vector2> _offsets = [];

    /// <summary>How many characters show, for typing. The hidden ones keep their room, so no line reflows.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    internal override bool MayLeaveBounds => _offsets.Count > 0;

    public Vector2 GetCharacterOffset(int index) => index < _offsets.Count ? _offsets[index] : default;

    /// <summary>Draws one character away from its place, in pixels with y up.</summary>
    public void SetCharacterOffset(int index, Vector2 offset)
    {
        // Zeros fill the gap, so index 3 on an empty list adds four entries. Even a zero offset
        // keeps the label on one run per letter and off the raster until the offsets are cleared.
        while (_offsets.Count <= index)
        {
            _offsets.Add(default);
        }

        _offsets[index] = offset;
    }

    public void ClearCharacterOffsets() => _offsets.Clear();

    internal override void Describe(ref HashCode picture)
    {
        picture.Add((Text, Size, MinSize, Bold, Italic, Align, Wrap, LineHeight));
        picture.Add((Outline, OutlineColor, Shadow, ShadowColor, VisibleCharacters, LocalBounds));
        picture.AddAll(_offsets);
    }

    internal override void Draw(Painter painter)
    {
        // Must come before Build: it parses and arranges the text, and drops the runs if the
        // layout has changed.
        var bounds = LocalBounds;
        var topLeft = new Vector2(bounds.Min.X, bounds.Max.Y);
        // A run is moved or skipped whole, so single letters can be shifted or hidden only when
        // each has its own.
        _runs.Build(_letters, _layout, oneByOne: _offsets.Count > 0 || VisibleCharacters < _letters.Count);
        if (Outline == 0 && Shadow == default)
        {
            DrawLetters(painter, topLeft, Color.A);
            return;
        }

        if (CanBeFlattened && TryDrawFlat(painter, bounds, topLeft))
        {
            return;
        }

        // Faded separately, the outline would show through the letters.
        using var fade = painter.FadeTogether(Rect.Around(bounds.Center, bounds.Size + new Vector2(4 * Size)), Color.A);
        DrawLayers(painter, topLeft);
    }

    /// <summary>The shadow, the outline and the letters, each opaque.</summary>
    private void DrawLayers(Painter painter, Vector2 topLeft)
    {
        if (Shadow != default)
        {
            DrawSilhouette(painter, topLeft + Shadow, ShadowColor);
        }

        if (Outline > 0)
        {
            DrawSilhouette(painter, topLeft, OutlineColor);
        }

        DrawLetters(painter, topLeft, alpha: 1);
    }

    protected override void OnDestroy()
    {
        _runs.Clear();
        DropFlat();
    }

    private void DrawSilhouette(Painter painter, Vector2 topLeft, Color color)
    {
        // Half of a stroke falls inside the shape, so an outline of 3 takes a stroke of 6.
        var paint = Outline > 0 ? painter.Stroke(color, 2 * Outline) : painter.Fill(color);
        foreach (var run in _runs.All)
        {
            DrawRun(painter.Canvas, run, topLeft, paint);
        }
    }

    private void DrawLetters(Painter painter, Vector2 topLeft, float alpha)
    {
        foreach (var run in _runs.All)
        {
            // A tag's alpha multiplies with the fade: 0.5 in a label at 0.5 draws at 0.25.
            var color = _letters[run.Start].Look.Color ?? Color.WithAlpha(1);
            DrawRun(painter.Canvas, run, topLeft, painter.Fill(color.WithAlpha(color.A * alpha)));
        }

        // Pictures have no run, so they are drawn from the letters themselves.
        for (var i = 0; i < Math.Min(_letters.Count, VisibleCharacters); i++)
        {
            if (_letters[i].Sprite is { Sprite: var sprite, Zoom: var zoom })
            {
                var area = _layout.PictureAt(i);
                var center = topLeft + area.Center * new Vector2(1, -1) + GetCharacterOffset(i);
                painter.DrawSprite(sprite, Rect.Around(center, area.Size * zoom), Color.White.WithAlpha(alpha));
            }
        }
    }

    private void DrawRun(SKCanvas canvas, GlyphRuns.Run run, Vector2 topLeft, SKPaint paint)
    {
        if (run.Start < VisibleCharacters)
        {
            var origin = topLeft + GetCharacterOffset(run.Start);
            canvas.Save();
            // Turns the blob upright. The origin's y is negated to match: 50 goes in as -50 and
            // lands at 50.
            canvas.Scale(1, -1);
            canvas.DrawText(run.Blob, origin.X, -origin.Y, paint);
            canvas.Restore();
        }
    }
}
