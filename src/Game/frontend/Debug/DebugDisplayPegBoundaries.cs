/*
 * Draws a board's outline, bumpers and spawn points as line objects under its own object.
 * DrawGuides works out each shape's points, Circle supplies the round ones, and Draw turns each
 * list into a child. Nothing removes the guides, so a second call adds another set.
 */
namespace Gorvax.GorvaxDebug;

/// <summary>Guides for laying out a board: the room that its pegs have, the bouncers, and where balls start.</summary>
[NotInContent("The tools put it on the boards of their contact sheets.")]
public sealed class DebugDisplayPegBoundaries : Component
{
    private const float SpawnRadius = 0.2f;
    private const int CircleSides = 24;
    private static readonly Color GuideColor = Color.White.WithAlpha(0.45f);

    public float xBoundary = 8;
    public float yBoundary = 5.6f;
    public float yOffset = -2.12f;
    public Vector2 spawnPointOffset = new(0, -1.5f);
    public Vector2 orbSpawnPoint = new(0, 4);
    public Vector2[] alternateSpawns = [];
    public Vector2[] bottomBumperPositions = [new(-5.5f, -8.55f), new(-2, -8.55f), new(2, -8.55f), new(5.5f, -8.55f)];
    public float bottomBumperSize;

    /// <summary>The pegs that the board's generators have laid, those of its turning rings included.</summary>
    public int numPegs => Object.GetAllInChildren<Peg>(includeInactive: true).Count;

    public void DrawGuides()
    {
        // The offset shifts the middle of the height: by default the top is at -2.12 + 5.6 = 3.48
        // and the bottom at -7.72.
        var (x, top, bottom) = (xBoundary, yOffset + yBoundary, yOffset - yBoundary);
        Draw([new(-x, bottom), new(x, bottom), new(x, top), new(-x, top), new(-x, bottom)], GuideColor);
        foreach (var bumper in bottomBumperPositions)
        {
            Draw(Circle(bumper, bottomBumperSize), GuideColor);
        }

        // The offset applies to the alternates too. The default point (0, 4) is drawn at (0, 2.5).
        foreach (var spawn in alternateSpawns.Prepend(orbSpawnPoint))
        {
            Draw(Circle(spawn + spawnPointOffset, SpawnRadius), Color.Green);
        }
    }

    /// <summary>
    /// Gives 25 points for 24 sides, as the last must meet the first to close the ring. Corner 6 is
    /// a quarter turn, straight above the centre.
    /// </summary>
    private static List<Vector2> Circle(Vector2 centre, float radius) =>
    [
        .. Enumerable.Range(0, CircleSides + 1)
            .Select(corner => MathF.SinCos(MathF.Tau * corner / CircleSides))
            .Select(turn => centre + (radius * new Vector2(turn.Cos, turn.Sin))),
    ];

    private void Draw(List<Vector2> points, Color color)
    {
        var guide = SceneObject.Create("Guide", Object);
        guide.Transform.LocalPosition = Vector3.Zero;
        guide.Add<LineRenderer>(line => (line.Points, line.Local, line.Color) = (points, true, color));
    }
}
