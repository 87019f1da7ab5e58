namespace Gorvax.Engine.Widgets;

/// <summary>Places the boxes of its active children, and tells a fitting box how much room they need.</summary>
public abstract class Layout : Component, IContentSize
{
    /// <summary>The room left free at either side (x) and at the top and bottom (y).</summary>
    public Vector2 Padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align = Anchor.Center;

    private readonly List<Box> _members = [];

    public float PreferredWidth() => WidthOf(Members()) + 2 * Padding.X;

    public float PreferredHeight(float width) => HeightOf(Members(), width - 2 * Padding.X) + 2 * Padding.Y;

    internal static bool Places(SceneObject child) => child.ActiveSelf && child.Get<Box>() is { IgnoreLayout: false };

    internal void Arrange(Rect area, float pixel) =>
        Arrange(Members(), new Rect(area.Min + Padding, area.Max - Padding), pixel);

    protected internal override void Check(ContentCheck check)
    {
        if (!Object.Has<Box>())
        {
            check.Error("a layout needs a Box to lay its children out in");
        }
    }

    private protected static float Gaps(int count, float spacing) => Math.Max(0, count - 1) * spacing;

    /// <summary>Whether a member shares out the room that the others leave along a row or column.</summary>
    private protected static bool Grows(Box member, Axes axis) => member.IsSized && (member.StretchedAxes & axis) != 0;

    /// <summary>Gives the spare room to the members that grow, if there are any, and returns what each gets.</summary>
    private protected static float ShareOut(List<Box> members, Axes axis, ref float spare)
    {
        var growers = 0;
        foreach (var member in members)
        {
            growers += Grows(member, axis) ? 1 : 0;
        }

        (var share, spare) = growers == 0 ? (0, spare) : (spare / growers, 0f);
        return share;
    }

    private protected abstract float WidthOf(List<Box> members);

    private protected abstract float HeightOf(List<Box> members, float width);

    private protected abstract void Arrange(List<Box> members, Rect area, float pixel);

    private List<Box> Members()
    {
        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Places(Object.Children[i]))
            {
                _members.Add(Object.Children[i].Require<Box>());
            }
        }

        return _members;
    }
}
