namespace Gorvax;

/// <summary>A panel laid out above or below its parent, which goes to the other side where it would hide a heading.</summary>
public sealed class HeadingShyPanel : Component
{
    private Box _box = null!;
    private (Anchor Anchor, Vector2 Pivot, Vector2 Offset) _beside;
    private List<WindowHeading> _headings = [];

    protected override void OnCreate()
    {
        _box = Require<Box>();
        _beside = (_box.Anchor, _box.Pivot, _box.Offset);
    }

    protected override void OnEnable() => _headings = WindowHeading.Of(Object.Parent ?? Object);

    // Each frame, since its words may change with the language while it shows.
    protected override void OnLateFrame()
    {
        var (anchor, pivot, offset) = _beside;
        Place(anchor, pivot, offset);
        if (_headings.Exists(heading => heading.IsUnder(_box.Bounds)))
        {
            var row = 2 - ((int)anchor / 3);
            Place((Anchor)((row * 3) + ((int)anchor % 3)), new Vector2(pivot.X, 1 - pivot.Y), offset * new Vector2(1, -1));
        }
    }

    private void Place(Anchor anchor, Vector2 pivot, Vector2 offset)
    {
        (_box.Anchor, _box.Pivot) = (anchor, pivot);
        _box.Offset = offset;
        _box.LayOutNow();
    }
}
