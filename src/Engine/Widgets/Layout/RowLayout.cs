/*
 * Adds up the children's own widths and gaps, splits what is left among those that grow, and
 * places the boxes from left to right. Measuring the height repeats that split, because a box's
 * height can depend on the width it ends up with.
 */
namespace Gorvax.Engine.Widgets;

/// <summary>Lines boxes up from left to right. One without a size is full height and as wide as its content.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing;

    private protected override float WidthOf(List<Box> members)
    {
        var width = Gaps(members.Count, Spacing);
        foreach (var member in members)
        {
            width += member.OwnWidth();
        }

        return width;
    }

    private protected override float HeightOf(List<Box> members, float width)
    {
        var (tallest, spare) = (0f, width - WidthOf(members));
        var share = ShareOut(members, Axes.Width, ref spare);
        foreach (var member in members)
        {
            tallest = MathF.Max(tallest, member.OwnHeight(WidthWith(member, share)) + 2 * member.Margin.Y);
        }

        return tallest;
    }

    private protected override void Arrange(List<Box> members, Rect area, float pixel)
    {
        var spare = area.Width - WidthOf(members);
        var share = ShareOut(members, Axes.Width, ref spare);
        // ShareOut leaves spare at 0 when a member grows, so alignment shifts only a row without
        // growers.
        var left = area.Min.X + spare * Align.Shares().X;
        foreach (var member in members)
        {
            var width = WidthWith(member, share);
            var height = member.HeightIn(area.Height, width);
            var bottom = area.Min.Y + member.Margin.Y + (area.Height - 2 * member.Margin.Y - height) * Align.Shares().Y;
            member.PlaceAt(new Rect(new(left, bottom), new(left + width, bottom + height)), pixel);
            left += width + Spacing;
        }
    }

    /// <summary>
    /// The share is negative when the row is too narrow: a growing box of 50 with a share of -70
    /// gets 0, not -20.
    /// </summary>
    private static float WidthWith(Box member, float share) =>
        MathF.Max(0, member.OwnWidth() + (Grows(member, Axes.Width) ? share : 0));
}
