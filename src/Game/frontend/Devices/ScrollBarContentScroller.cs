namespace Gorvax.UI.ControllerSupport;

/// <summary>Scrolls a list just far enough to show the whole of the selected element.</summary>
public sealed class ScrollBarContentScroller : SelectionFollower
{
    protected override void Reveal(ScrollView view, float top, float height) =>
        view.Offset = MathF.Min(top, MathF.Max(view.Offset, top + height - view.ViewHeight));
}
