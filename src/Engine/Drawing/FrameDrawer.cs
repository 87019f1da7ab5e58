/*
 * Turns the scene tree into a flat list of renderers, sorted from back to front, and either hashes
 * or paints it. Fingerprint and Draw both start with Gather, which refills the entries, the masks
 * and the visible rectangle, so these hold good only until the next call. Draw then paints the
 * list in two runs with the vignette between them, after a rehearsal if the active scene has
 * changed. A renderer that throws is logged and left behind, and the rest of the frame goes on.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>Draws one frame: gathers the renderers in view, sorts them and paints them from back to front.</summary>
/// <remarks>Scenes made at run time are workbenches, and are never drawn.</remarks>
internal sealed class FrameDrawer : IDisposable
{
    private readonly VignettePainter _vignette = new();
    private readonly Painter _painter = new();
    private readonly List<Entry> _entries = [];
    private readonly List<SpriteMask> _masks = [];
    private Rect _visible;
    /// <summary>
    /// Null until the first Draw. Rehearse still reads the previous value, so Draw sets this only
    /// afterwards.
    /// </summary>
    private Scene? _lastScene;

    /// <summary>Sums up what a frame would draw now.</summary>
    public Fingerprint Fingerprint(View view, Camera? camera)
    {
        Gather(view);
        var (picture, places) = (default(HashCode), default(HashCode));
        places.Add(view);
        picture.Add((Stage.Active, camera?.Background, camera?.Vignette, camera?.VignetteColor));
        foreach (var (renderer, order, around) in _entries)
        {
            places.Add(renderer.ToWorld);
            // The identity hash tells apart two renderers that are otherwise alike.
            picture.Add((RuntimeHelpers.GetHashCode(renderer), renderer.Color, order, around));
            picture.Add((renderer.Additive, renderer.Masking));
            renderer.Describe(ref picture);
        }

        foreach (var mask in _masks)
        {
            places.Add(Canvas.PixelsToWorld(mask.Transform));
            picture.Add(mask.Sprite);
        }

        // Folding the places into the picture makes a mere move change Look as well, while a new
        // colour leaves Places as it was.
        var where = places.ToHashCode();
        picture.Add(where);
        return new(picture.ToHashCode(), where);
    }

    public void Draw(SKCanvas canvas, View view, Camera? camera)
    {
        Gather(view);
        if (_lastScene != Stage.Active)
        {
            Rehearse(canvas, view, camera);
            _lastScene = Stage.Active;
        }

        PaintAll(canvas, view, camera);
        _painter.Rasters.EndFrame(Display.ArtBudget(view.Pixels));
    }

    public void Dispose()
    {
        _painter.Dispose();
        _vignette.Dispose();
    }

    /// <summary>
    /// Paints a new scene once with stand-ins for its art. Workers then rasterise all of that side by side, while the
    /// graphics driver compiles the shaders that the scene needs.
    /// </summary>
    private void Rehearse(SKCanvas canvas, View view, Camera? camera)
    {
        _painter.Rasters.IsRehearsing = true;
        PaintAll(canvas, view, camera);
        _painter.Rasters.IsRehearsing = false;

        // The first scene is spared this, so that the game starts sooner.
        if (_lastScene is not null)
        {
            using var unchanged = new SKAutoCanvasRestore(canvas);
            _painter.DrawSampler();
            _vignette.Paint(canvas, view.Pixels, camera?.VignetteColor ?? Color.Black, 0.1f);
        }

        canvas.Flush();
    }

    private void PaintAll(SKCanvas canvas, View view, Camera? camera)
    {
        var saved = canvas.Save();
        canvas.Clear((camera?.Background ?? Camera.DefaultBackground).ToSkia());
        _painter.Begin(canvas, view);
        // Layers below Hud, 0 to 5, come first and get darkened; the second run resumes at the
        // returned index. Its limit, Curtain + 1, is 10, past the last layer, so nothing is left
        // over.
        var next = PaintBelow(DrawLayer.Hud, 0);
        if (camera is { Vignette: > 0 })
        {
            _vignette.Paint(canvas, view.Pixels, camera.VignetteColor, camera.Vignette);
        }

        PaintBelow(DrawLayer.Curtain + 1, next);
        canvas.RestoreToCount(saved);
    }

    private void Gather(View view)
    {
        _visible = view.Visible;
        _entries.Clear();
        _masks.Clear();
        GatherAll(Stage.Active.Roots, Surroundings.Open);
        GatherAll(Stage.Kept.Roots, Surroundings.Open);
        // List.Sort is not stable, but each entry's own Sequence settles ties. Kept scenes are
        // gathered second and so win them.
        _entries.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private void GatherAll(IReadOnlyList<SceneObject> items, Surroundings around)
    {
        for (var i = 0; i < items.Count; i++)
        {
            Gather(items[i], around);
        }
    }

    private void Gather(SceneObject item, Surroundings around)
    {
        // Leaving here drops the whole branch, with its children and masks.
        if (!item.IsActive || !around.TryEnter(item) || around.Alpha <= 0)
        {
            return;
        }

        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case Renderer { Enabled: true, Color.A: > 0 } renderer when IsInView(renderer):
                    // An order from the surroundings replaces the renderer's own layer, order and
                    // depth. Sequence is the count so far, so the third entry gets 2 and children
                    // land above their parent on a tie.
                    var order = around.Order ?? new(renderer.Layer, renderer.Order, item.Transform.Position.Z, 0);
                    _entries.Add(new Entry(renderer, order with { Sequence = _entries.Count }, around));
                    break;
                case SpriteMask { Enabled: true } mask:
                    _masks.Add(mask);
                    break;
            }
        }

        GatherAll(item.Children, around);
    }

    private bool IsInView(Renderer renderer)
    {
        try
        {
            return renderer.MayLeaveBounds || renderer.Bounds.Overlaps(_visible);
        }
        catch (Exception fault)
        {
            Log.Fault(renderer, fault);
            return false;
        }
    }

    /// <summary>Paints entries until one lies in the given layer or above it, and returns its index.</summary>
    private int PaintBelow(DrawLayer layer, int index)
    {
        // Stopping at the first higher layer is enough only because the entries are sorted by
        // layer first.
        for (; index < _entries.Count && _entries[index].Order.Layer < layer; index++)
        {
            var (renderer, _, around) = _entries[index];
            var saved = _painter.Canvas.Save();
            try
            {
                Paint(renderer, around);
            }
            catch (Exception fault)
            {
                Log.Fault(renderer, fault);
            }

            // Also undoes the clip and any saves that a failed renderer left open.
            _painter.Canvas.RestoreToCount(saved);
        }

        return index;
    }

    private void Paint(Renderer renderer, Surroundings around)
    {
        if (around.Clip is { } clip)
        {
            // The clip is in world coordinates, so it is set before the renderer's own matrix; it
            // outlasts the later change of matrix.
            _painter.Enter(Matrix3x2.Identity);
            _painter.Canvas.ClipRect(clip.ToSkia());
        }

        _painter.Alpha = around.Alpha;
        _painter.Blend = renderer.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (renderer.Masking == Masking.None)
        {
            _painter.Enter(renderer.ToWorld);
            renderer.Draw(_painter);
        }
        else
        {
            PaintMasked(renderer, around.Alpha);
        }
    }

    private void PaintMasked(Renderer renderer, float alpha)
    {
        var bounds = renderer.Bounds;
        // Bounds of 2 by 1 grow to an area of 6 by 3 for a renderer that may leave them.
        var slack = renderer.MayLeaveBounds ? bounds.Size : Vector2.Zero;
        var area = new Rect(bounds.Min - slack, bounds.Max + slack);
        _painter.Enter(Matrix3x2.Identity);
        using var picture = _painter.Gather(area, _painter.Blend, alpha);
        _painter.Enter(renderer.ToWorld);
        renderer.Draw(_painter);

        _painter.Enter(Matrix3x2.Identity);
        var blend = renderer.Masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        // Disposal runs in reverse: the stencil closes first and cuts the picture, which then
        // joins the canvas with the renderer's blend and alpha. Where the masks have alpha 0.25,
        // DstIn keeps a quarter and DstOut three quarters. Without masks, Inside shows nothing and
        // Outside everything.
        using var stencil = _painter.Gather(area, blend);
        foreach (var mask in _masks)
        {
            mask.Draw(_painter);
        }
    }

    private readonly record struct Entry(Renderer Renderer, DrawOrder Order, Surroundings Around);
}
