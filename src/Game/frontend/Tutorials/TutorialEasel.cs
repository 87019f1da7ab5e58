/*
 * Builds the picture of one tutorial page under a single sheet object, which is replaced as a
 * whole at each Show. Pegs, trails, figures, orbs and notes are all made as children of that
 * sheet, so it has to be spawned before any of them. Between calls, OnFrame only moves the dots
 * along the current trails.
 */
using Gorvax.Utils;

namespace Gorvax.Tutorial;

/// <summary>Puts a page's picture together from the game's own drawings.</summary>
public sealed class TutorialEasel : Component
{
    private const int PointsPerCurve = 16;
    private const float DotsPerSecond = 2.5f;

    [Content] private TutorialBook _book = null!;
    [Content] private Template _trailPrefab = null!;
    [Content] private Template _notePrefab = null!;
    [Content] private Vector2 _firstPeg = new(-360, 40);
    [Content] private Vector2 _pegSpacing = new(40, -80);
    [Content] private float _orbScale = 0.95f;

    private SceneObject? _sheet;
    private List<LineRenderer> _trails = [];
    private float _dots;

    public void Show(string page, Sprite? orb)
    {
        // A page without a picture throws here, before the old sheet is touched.
        var picture = _book.pictures[page];
        // Destruction waits for the end of the frame, so without this the old picture would show
        // together with the new one.
        _sheet?.SetActive(false);
        _sheet?.Destroy();
        _sheet = picture.setting.Spawn(Object);

        LayPegs(picture.pegs);
        // Replaced even when the page has no trail, or OnFrame would go on scrolling renderers of
        // the destroyed sheet.
        _trails = [.. (picture.trail?.Chains ?? []).Select(DrawTrail)];
        Array.ForEach(picture.figures, figure => Draw(figure, Vector2.Zero));
        Array.ForEach(picture.orbs, place => Draw(orb, place, _orbScale, Color.White));
        Array.ForEach(picture.notes, Write);
    }

    // By the real clock, since the game's stands still; but not under the pause menu, where the picture rests.
    protected override void OnFrame()
    {
        if (!PauseMenu.Paused)
        {
            _dots += Clock.RealDelta * DotsPerSecond;
            _trails.ForEach(trail => trail.Scroll = _dots);
        }
    }

    private void LayPegs(string[] rows)
    {
        foreach (var (row, letters) in rows.Index())
        {
            // Columns are counted before the spaces are dropped, so a space leaves a gap in the
            // row.
            foreach (var (column, letter) in letters.Index().Where(cell => cell.Item != ' '))
            {
                // With the default spacing, column 2 of row 1 lies at (-360 + 80, 40 - 80), which
                // is (-280, -40).
                var place = _firstPeg + (_pegSpacing * new Vector2(column, row));
                Array.ForEach(_book.legend[$"{letter}"], figure => Draw(figure, place));
            }
        }
    }

    private LineRenderer DrawTrail(IReadOnlyList<Bezier> chain)
    {
        var trail = _trailPrefab.Spawn(_sheet).Require<LineRenderer>();
        // The extra step includes both ends of a curve: 17 shares, from 0/16 to 16/16. A chain of
        // two curves thus gives 34 points, with the joint in twice where they meet.
        var shares = Enumerable.Range(0, PointsPerCurve + 1).Select(step => (float)step / PointsPerCurve);
        trail.Points = [.. chain.SelectMany(curve => shares.Select(curve.GetPoint))];
        return trail;
    }

    /// <summary>
    /// The figure's place is relative to the origin, which is the peg's place for a legend figure
    /// and zero for one of the picture's own.
    /// </summary>
    private void Draw(TutorialFigure figure, Vector2 origin) =>
        Draw(figure.sprite, origin + figure.place, figure.scale, figure.color).Rotation = figure.rotation;

    private Transform Draw(Sprite? sprite, Vector2 place, float scale, Color color)
    {
        var figure = SceneObject.Create("Figure", _sheet);
        (figure.Transform.LocalPosition, figure.Transform.LocalScale) = (place.WithZ(), new Vector2(scale));
        figure.Add<SpriteRenderer>(drawing => (drawing.Sprite, drawing.Color) = (sprite, color));
        return figure.Transform;
    }

    private void Write(TutorialNote note)
    {
        var label = _notePrefab.Spawn(_sheet).Require<Label>();
        (label.Text, label.Color, label.Transform.LocalPosition) = (note.text, note.color, note.place.WithZ());
    }
}
