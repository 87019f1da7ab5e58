/*
 * Turns the selected element's place into a scroll position and tweens the view there.
 */
namespace Gorvax.UI.ControllerSupport;

/// <summary>Glides a scrolling grid to the row that holds the selection.</summary>
public sealed class EnsureGridItemIsVisible : SelectionFollower
{
    private const float GlideTime = 0.35f;

    protected override void Reveal(ScrollView view, float top, float height)
    {
        var (middle, whole) = (top + height / 2, view.Content.Size.Y);
        // Position 1 is the top. With height 100 and whole 1000, top 0 gives 1, 400 gives 0.55 and
        // 850 gives 0.
        var target = middle <= height ? 1 : middle >= whole - height ? 0 : 1 - middle / whole;
        view.KillTweens();
        view.TweenValue(view.Position, target, GlideTime, position => view.Position = position).Unscaled();
    }
}
