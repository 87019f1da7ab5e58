namespace Gorvax;

/// <summary>Keeps a tall window from seeing above or below its picture, whatever moves the camera over it.</summary>
[RunOrder(1000)]
public sealed class CameraFence : Component
{
    protected override void OnLateFrame()
    {
        var picture = Require<SpriteRenderer>().Bounds;
        if (Camera.Main is { Transform.Point: var point } camera && picture.Contains(point))
        {
            var leeway = MathF.Max(0, picture.Height - camera.Visible.Height) / 2;
            var y = Math.Clamp(point.Y, picture.Center.Y - leeway, picture.Center.Y + leeway);
            camera.Transform.Point = point with { Y = y };
        }
    }
}
