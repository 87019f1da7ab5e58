namespace Gorvax.Engine.Drawing;

/// <summary>Draws a sprite with its pivot on the object. The parts of a puppet can be posed one by one.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public bool FlipX;

    /// <summary>How far the pivot lies from the object, in art pixels with y up.</summary>
    public Vector2 Offset;

    /// <summary>How far the drawing is washed out to white, from 0 to 1.</summary>
    public float Flash;

    private Dictionary<string, Pose>? _partPoses;
    private Steadiness _steadiness;

    /// <summary>The pose of the whole drawing. It moves neither the object's children nor its bounds.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>The outline of the only piece that is drawn, in art pixels with y up. Null shows all.</summary>
    public List<Vector2>? Cutout { get; set; }

    internal override Rect LocalBounds => Sprite?.PixelBounds ?? default;

    internal override Matrix3x2 ToWorld =>
        Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * Matrix3x2.CreateTranslation(Offset) * base.ToWorld;

    internal override bool MayLeaveBounds => HasPosedParts || Pose != Pose.Rest;

    private bool HasPosedParts => _partPoses is { Count: > 0 } && Sprite is { Parts.Count: > 0 };

    public Pose GetPose(string part) =>
        _partPoses is not null && _partPoses.TryGetValue(part, out var pose) ? pose
        : Sprite?.FindPart(part)?.RestPose ?? Pose.Rest;

    /// <summary>Poses a part and those that follow it. A part that the sprite lacks is passed over.</summary>
    public void SetPose(string part, Pose pose) => (_partPoses ??= [])[part] = pose;

    /// <summary>Where a part is in the drawing, and how opaque, with all that it follows taken into account.</summary>
    internal (Matrix3x2 Placement, float Alpha) Resolve(SpritePart part)
    {
        var pose = _partPoses is not null && _partPoses.TryGetValue(part.Id, out var posed) ? posed : part.RestPose;
        var (above, alpha) = part.Parent < 0 ? (Matrix3x2.Identity, 1) : Resolve(Sprite!.Parts[part.Parent]);
        return (pose.About(part.Joint) * above, pose.Alpha * alpha);
    }

    internal override void Describe(ref HashCode picture)
    {
        picture.Add((Sprite, FlipX, Offset, Flash, Pose));
        foreach (var (part, pose) in _partPoses ?? [])
        {
            picture.Add((part, pose));
        }

        picture.AddAll(Cutout);
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (Cutout is null)
        {
            DrawWhole(painter, Sprite);
            return;
        }

        using var cut = painter.ClipTo(Cutout);
        DrawWhole(painter, Sprite);
    }

    private void DrawWhole(Painter painter, Sprite sprite)
    {
        var look = _steadiness.Observe(painter.ToSurface) with { Color = Color, Flash = Flash };
        var whole = Pose.About(Vector2.Zero) * Geometry.FlipY;
        look = look.Faded(Pose.Alpha) with { Snap = look.Snap && !MayLeaveBounds };
        if (HasPosedParts)
        {
            DrawParts(painter, sprite, whole, look);
        }
        else
        {
            painter.DrawArt(sprite.Artwork, whole, look);
        }
    }

    private void DrawParts(Painter painter, Sprite sprite, Matrix3x2 whole, Look look)
    {
        // The parts fade as one picture, or the joints would show through each other.
        var frame = sprite.Artwork.Frame;
        var reach = new Rect(frame.Min - (frame.Size / 2), frame.Max + (frame.Size / 2)).Transformed(whole);
        using var fade = painter.FadeTogether(reach, look.Color.A);
        look = look with { Color = look.Color with { A = 1 } };
        for (var i = 0; i < sprite.Parts.Count; i++)
        {
            var (placement, alpha) = Resolve(sprite.Parts[i]);
            painter.DrawArt(sprite.Artwork, placement * whole, look.Faded(alpha), i);
        }
    }
}
