namespace Gorvax.Engine.Drawing;

/// <summary>
/// Something that is drawn. In the world it sorts by layer, order and z; under a <see cref="Canvas"/> it takes the
/// canvas's place and is drawn in tree order.
/// </summary>
public abstract class Renderer : Component, IColored
{
    public DrawLayer Layer = DrawLayer.Default;

    /// <summary>Within a layer, higher is drawn later.</summary>
    public int Order;

    /// <summary>Adds its light to what lies behind, as a glow does.</summary>
    public bool Additive;

    public Masking Masking;

    /// <summary>Multiplies what is drawn. White leaves it as it is.</summary>
    [Content]
    public Color Color { get; set; } = Color.White;

    /// <summary>The upright rectangle round what is drawn, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(ToWorld);

    /// <summary>Whether it is drawn when in view: enabled, active, and not hidden or faded out from above.</summary>
    public bool IsShown =>
        Enabled && Object.IsActive && Color.A > 0 && (Object.Scene == Stage.Active || Object.Scene == Stage.Kept)
        && Surroundings.Of(Object) is { Alpha: > 0 };

    /// <summary>The rectangle round what is drawn, in the space of <see cref="ToWorld"/>.</summary>
    internal abstract Rect LocalBounds { get; }

    /// <summary>The space that it draws in. Unless overridden: art pixels round the object, y up.</summary>
    internal virtual Matrix3x2 ToWorld => Canvas.PixelsToWorld(Transform);

    /// <summary>Whether it may be drawing outside its bounds just now, and so must not be culled by them.</summary>
    internal virtual bool MayLeaveBounds => false;

    /// <summary>Draws it. The painter is already in the space of <see cref="ToWorld"/>.</summary>
    internal abstract void Draw(Painter painter);

    /// <summary>
    /// Adds all that decides what it draws to a fingerprint of the picture, beyond its place, colour and order.
    /// What it leaves out can change on screen unseen while the game stands still.
    /// </summary>
    internal abstract void Describe(ref HashCode picture);
}
