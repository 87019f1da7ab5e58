/*
 * Adds up the children's heights and gaps to size the column, then hands out the room that is left
 * and places each box below the one before. A member's height can depend on its width, so the
 * width is settled first. Y points up, so placing starts at the area's top edge and subtracts.
 */
namespace Gorvax.Engine.Widgets;

/// <summary>Stacks boxes from the top down. One without a size is full width and as tall as its content.</summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing;

    private protected override float WidthOf(List<Box> members)
    {
        var widest = 0f;
        foreach (var member in members)
        {
            widest = MathF.Max(widest, member.OwnWidth() + 2 * member.Margin.X);
        }

        return widest;
    }

    private protected override float HeightOf(List<Box> members, float width)
    {
        var height = Gaps(members.Count, Spacing);
        foreach (var member in members)
        {
            height += member.OwnHeight(member.WidthIn(width));
        }

        return height;
    }

    private protected override void Arrange(List<Box> members, Rect area, float pixel)
    {
        var spare = area.Height - HeightOf(members, area.Width);
        var share = ShareOut(members, Axes.Height, ref spare);
        // ShareOut has set spare to 0 if any member grows. Otherwise, with 50 to spare and a Y
        // share of 0.5, the stack starts 25 below the top.
        var top = area.Max.Y - spare * (1 - Align.Shares().Y);
        foreach (var member in members)
        {
            var width = member.WidthIn(area.Width);
            var height = member.OwnHeight(width) + (Grows(member, Axes.Height) ? share : 0);
            var left = area.Min.X + member.Margin.X + (area.Width - 2 * member.Margin.X - width) * Align.Shares().X;
            member.PlaceAt(new Rect(new(left, top - height), new(left + width, top)), pixel);
            top -= height + Spacing;
        }
    }
}
