namespace Gorvax;

/// <summary>Keeps floating panels on the screen.</summary>
public static class TooltipPlacement
{
    private static readonly Vector2 Margin = new(0.2f);

    /// <summary>Pushes a panel back into the view. One that is too large keeps its top left corner there.</summary>
    public static void KeepInView(this Box panel)
    {
        var (view, bounds) = (Camera.CurrentView.Visible, panel.Bounds);
        var least = view.Min + Margin - bounds.Min;
        var most = view.Max - Margin - bounds.Max;
        panel.Transform.Point += new Vector2(
            MathF.Max(least.X, MathF.Min(0, most.X)),
            MathF.Min(most.Y, MathF.Max(0, least.Y)));
    }
}
