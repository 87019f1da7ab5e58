/*
 * Checks where boxes end up when they are anchored, moved, copied or arranged by a column, row or
 * grid. Tests build boxes under one canvas with Make, let layout run through a game step or
 * LayOutNow, and compare edges with AssertAt. Edges are in canvas units, with the origin at the
 * canvas centre and y upwards.
 */
namespace Gorvax.Engine.Tests.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly Driver _game = Driver.Bare();
    private readonly SceneObject _canvas = SceneObject.Create("Canvas").Add<Canvas>().Object;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABoxKeepsItsOffsetWhenMovedCopiedOrItsParentGrows()
    {
        var parent = Make(_canvas, box => box.Size = new(400, 200));
        var child = Make(parent.Object, box => (box.Anchor, box.Size) = (Anchor.TopRight, new(50)));
        child.Offset = new(-10);
        // The parent's top right corner is (200, 100). An offset of -10 puts the child's at (190,
        // 90), and its size of 50 gives the rest.
        AssertAt(child, 140, 40, 190, 90);

        // Moving the transform must change the offset from -10 to -30. Once the parent is 600 wide
        // its right edge is 300, so the child's is 270, and the copy must agree.
        child.Transform.LocalPosition += new Vector3(-20, 0, 0);
        var copy = child.Object.Copy(parent.Object).Require<Box>();
        parent.Size = new(600, 200);
        _game.Step();

        AssertAt(child, 220, 40, 270, 90);
        AssertAt(copy, 220, 40, 270, 90);
    }

    [Fact]
    public void AScreenCanvasCoversWhatTheCameraSees()
    {
        var cover = Make(_canvas);
        var camera = SceneObject.Create("Camera").Add<Camera>();
        (camera.Transform.Point, camera.Zoom) = (new(5, -30), 2);
        _game.Step();

        Assert.Equal(0, Vector2.Distance(camera.Visible.Min, cover.Bounds.Min), 0.001);
        Assert.Equal(0, Vector2.Distance(camera.Visible.Max, cover.Bounds.Max), 0.001);
    }

    [Fact]
    public void AFittingColumnGrowsWithWrappedContentAndSkipsTheInactive()
    {
        var column = Make(_canvas, box => (box.Size, box.Fit) = (new(220, 0), Axes.Height));
        column.Object.Add<ColumnLayout>(layout => (layout.Padding, layout.Spacing) = (new(10), 20));
        var icon = Make(column.Object, box => box.Size = new(40));
        Make(column.Object, box => box.Size = new(500)).Object.SetActive(false);
        var text = Make(column.Object);
        text.Object.Add<Paragraph>();

        // The inner width is 220 - 2 * 10 = 200, which makes the paragraph 20,000 / 200 = 100
        // tall. The height is 10 + 40 + 20 + 100 + 10 = 180, hence edges at 90 and -90.
        column.LayOutNow();

        AssertAt(column, -110, -90, 110, 90);
        AssertAt(icon, -20, 40, 20, 80);
        AssertAt(text, -100, -80, 100, 20);
    }

    [Fact]
    public void ARowGivesItsSpareRoomToWhatStretches()
    {
        var row = Make(_canvas, box => box.Size = new(400, 100));
        row.Object.Add<RowLayout>(layout => (layout.Spacing, layout.Align) = (10, Anchor.Top));
        var icon = Make(row.Object, box => box.Size = new(40));
        var rest = Make(row.Object, box => box.Stretch = Axes.Both);
        _game.Step();

        // The stretching box gets 400 - 40 - 10 = 350 of width and the full height.
        AssertAt(icon, -200, 10, -160, 50);
        AssertAt(rest, -150, -50, 200, 50);
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        var grid = Make(_canvas, box => (box.Size, box.Fit) = (new(320, 0), Axes.Height));
        grid.Object.Add<GridLayout>(layout => layout.Spacing = new(10));
        var cells = Enumerable.Range(0, 4).Select(_ => Make(grid.Object)).ToList();
        _game.Step();

        // Three cells of 100 with two gaps of 10 fill 320 exactly, so the fourth starts a second
        // row.
        AssertAt(cells[2], 60, 5, 160, 105);
        AssertAt(cells[3], -160, -105, -60, -5);
    }

    private static Box Make(SceneObject parent, Action<Box>? prepare = null) =>
        SceneObject.Create("Box", parent).Add(prepare);

    /// <summary>
    /// Bounds are in world units, 50 canvas units to one. Rounding removes float error before the
    /// exact comparison.
    /// </summary>
    private static void AssertAt(Box box, float left, float bottom, float right, float top) => Assert.Equal(
        new Rect(new(left, bottom), new(right, top)),
        new Rect(Vector2.Round(box.Bounds.Min * 50), Vector2.Round(box.Bounds.Max * 50)));

    /// <summary>Stands in for text: the narrower it is made, the taller it gets.</summary>
    private sealed class Paragraph : Component, IContentSize
    {
        public float PreferredWidth() => 1000;

        public float PreferredHeight(float width) => 20_000 / width;
    }
}
