/*
 * Takes the fixed column count, or derives one from the width, and works out the grid's size and
 * each cell's place from it. Measuring the height and placing use the same count for the same
 * width, so the rows agree.
 */
namespace Gorvax.Engine.Widgets;

/// <summary>Puts boxes in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell = new(100, 100);
    public Vector2 Spacing;

    /// <summary>The cells in a row. At 0, as many as fit.</summary>
    public int Columns;

    private protected override float WidthOf(List<Box> members) =>
        SizeOf(members.Count, Columns > 0 ? Columns : Math.Max(1, members.Count)).X;

    private protected override float HeightOf(List<Box> members, float width) =>
        SizeOf(members.Count, ColumnsIn(width)).Y;

    private protected override void Arrange(List<Box> members, Rect area, float pixel)
    {
        var columns = ColumnsIn(area.Width);
        var size = SizeOf(members.Count, columns);
        // The lower left corner of the top left cell. Y points up, so later rows subtract from it.
        var firstCell = area.Min + (area.Size - size) * Align.Shares() + new Vector2(0, size.Y - Cell.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var corner = firstCell + (Cell + Spacing) * new Vector2(i % columns, -(i / columns));
            members[i].PlaceAt(new Rect(corner, corner + Cell), pixel);
        }
    }

    /// <summary>
    /// The added spacing makes up for the last cell having no gap: 320 wide with cells of 100 and
    /// gaps of 10 gives 330 / 110 = 3. The 0.01 keeps rounding from dropping a column that just
    /// fits.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / (Cell.X + Spacing.X)));

    private Vector2 SizeOf(int count, int columns)
    {
        var (across, down) = (Math.Min(count, columns), (count + columns - 1) / columns);
        return Cell * new Vector2(across, down) + new Vector2(Gaps(across, Spacing.X), Gaps(down, Spacing.Y));
    }
}
