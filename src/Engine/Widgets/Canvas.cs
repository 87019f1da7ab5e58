namespace Gorvax.Engine.Widgets;

/// <summary>
/// The root of some widgets. Below it one unit is a pixel of a 1080-line screen, and all is drawn in tree order at the
/// canvas's layer and order; disabling it hides all that. A canvas within another only changes the order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Stays where its object is, instead of covering the window and following the camera.</summary>
    public bool InWorld;

    public DrawLayer Layer = DrawLayer.Hud;

    /// <summary>Within a layer, higher is drawn later.</summary>
    public int Order;

    /// <summary>The window, in pixels round its centre: at least 1920 by 1080. In the world it has no size.</summary>
    public Rect Rect => InWorld ? default : Rect.Around(Vector2.Zero, WindowPixels(Camera.CurrentView));

    internal bool IsRoot => !IsOnOrUnder(Object.Parent);

    /// <summary>An art pixel in an object's own units, so that art looks the same on a canvas and off it.</summary>
    internal static float PixelLength(SceneObject item) => IsOnOrUnder(item) ? 1 : 1 / Sprite.PixelsPerUnit;

    /// <summary>
    /// Whether a canvas is on the object or above it. Widgets ask it all the time, and testing for a sealed class is
    /// far cheaper than the generic search.
    /// </summary>
    private static bool IsOnOrUnder(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is Canvas)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Takes art pixels round an object, y up, into the world.</summary>
    internal static Matrix3x2 PixelsToWorld(Transform transform) =>
        Matrix3x2.CreateScale(PixelLength(transform.Object)) * transform.Matrix;

    /// <summary>Lays a canvas that is fixed to the screen over what the camera sees.</summary>
    internal void FollowCamera()
    {
        if (InWorld)
        {
            return;
        }

        var view = Camera.CurrentView;
        var parentScale = Transform.Parent?.Scale ?? Vector2.One;
        Transform.Point = view.Center;
        Transform.Rotation = 0;
        if (parentScale.X * parentScale.Y != 0)
        {
            Transform.LocalScale = Vector2.One / (parentScale * Sprite.PixelsPerUnit * view.Zoom);
        }
    }

    internal override void OnRehomed(bool sceneChanged) => Display.Current.Widgets.Track(this);

    protected override void OnCreate()
    {
        if (IsRoot)
        {
            Transform.LocalScale = new Vector2(1 / Sprite.PixelsPerUnit);
            FollowCamera();
            Box.SettleAllIn(Object);
        }
    }

    protected override void OnEnable() => Display.Current.Widgets.Track(this);

    protected override void OnDisable() => Display.Current.Widgets.Forget(this);

    private static Vector2 WindowPixels(View view) =>
        view.Pixels * (Sprite.PixelsPerUnit * view.Zoom / view.PixelsPerUnit);
}
