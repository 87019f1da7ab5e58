/*
 * Draws the battle boards of each act on one sheet, and the looks of the pegs on another.
 * LayOutBoards spawns an act's boards together, lets them settle, stops the clock and only then
 * spreads them over a grid with guides and a caption. LayOutPegs instead spawns a row of pieces
 * three times and hits the rows at different times. Both build their own PegManager through
 * Register, since no battle is started to provide one.
 */
using Gorvax.Battle;
using Gorvax.GorvaxDebug;
using Gorvax.Playtest;
using Gorvax.Relics;
using Gorvax.Tools.Boards;

namespace Gorvax.Tools.Shots;

/// <summary>A contact sheet of each act's battle boards, and one of every look that a peg can have.</summary>
internal sealed class BoardSheets : IShotList
{
    // The frames of the acts differ only in their looks.
    private const string Frame = "ForestBattleFrame";
    private const int Columns = 5;
    /// <summary>
    /// In world units. The slate is 16 by 15.3, which leaves 2 between columns and 1.2 between
    /// rows.
    /// </summary>
    private static readonly Vector2 Cell = new(18, 16.5f);

    /// <summary>
    /// The order matters: LayOutPegs picks the first and the last piece by position.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "RegularPeg", "DullPeg", "IronPeg", "SlimePeg", "StickyPeg", "WebbedPeg", "YolkPeg", "BouncyPeg", "HealingPeg",
        "Bomb", "RiggedBomb",
    ];

    public IEnumerable<Shot> Shots => BattleBoards.Acts
        .Select(act => new Shot($"boards-{act.ToLowerInvariant()}", new GameSetup(), game => LayOutBoards(game, act)))
        .Append(new Shot("boards-pegs", new GameSetup(), LayOutPegs));

    private static void LayOutBoards(Driver game, string act)
    {
        var boards = BattleBoards.Of(act).ToList();
        // Rounds up in whole numbers: 11 boards give 15 / 5 = 3 rows.
        var rows = (boards.Count + Columns - 1) / Columns;
        var layouts = boards.ConvertAll(board => game.Asset<PegLayout>(board).PegLayoutPrefab.Spawn());

        // Each board starts where a battle has it, and is stopped before it moves to its cell.
        game.Wait(0.05f);
        layouts.ForEach(layout => Register(game, layout).ShuffleSpecialPegs(forceRefresh: true));
        game.Wait(0.1f);
        // Without this, boards that move would go on doing so after they are placed.
        Clock.Scale = 0;
        for (var i = 0; i < boards.Count; i++)
        {
            // Centres the grid on the origin and fills it from the top left. With three rows,
            // board 0 is at (-2, 1) cells, or (-36, 16.5), and board 7 at the origin.
            var place = new Vector2(i % Columns - (Columns - 1) / 2f, (rows - 1) / 2f - i / Columns) * Cell;
            // The slate reaches from 9.4 below the layout's point to 5.9 above it, so this lift
            // brings it near the middle of its cell.
            layouts[i].Transform.Point = place + new Vector2(0, 1.6f);
            var guides = AddGuides(game, layouts[i], game.Asset<PegLayout>(boards[i]));
            AddBackground(layouts[i], $"{boards[i]} ({guides.numPegs})");
        }

        // The smaller ratio wins, so that the grid fits both ways. Three rows give 38.4 / 90 =
        // 0.43 by width against 21.6 / 49.5 = 0.44 by height, and the width decides.
        AddCamera(MathF.Min(38.4f / (Columns * Cell.X), 21.6f / (rows * Cell.Y)));
    }

    private static DebugDisplayPegBoundaries AddGuides(Driver game, SceneObject layout, PegLayout board)
    {
        // Read from the template without spawning it, so the frame itself does not appear on the
        // sheet.
        var bouncers = game.Asset<Template>(Frame).Root.GetAllInChildren<Bouncer>(includeInactive: true);
        var guides = layout.Add<DebugDisplayPegBoundaries>();
        (guides.orbSpawnPoint, guides.spawnPointOffset) = (board.BallStartingPosition, Vector2.Zero);
        guides.bottomBumperPositions = [.. bouncers.Select(bouncer => bouncer.Transform.Point)];
        // The first bouncer's radius stands for them all, and the frame must have at least one.
        guides.bottomBumperSize = bouncers[0].Require<CircleCollider>().Radius;
        guides.DrawGuides();
        return guides;
    }

    private static void AddBackground(SceneObject layout, string caption)
    {
        // A child of the layout, as the caption is, so its points are relative to the board and it
        // moves along with it.
        SceneObject.Create("Slate", layout).Add<PolygonRenderer>(slate =>
        {
            slate.Points = [new(-8, -9.4f), new(8, -9.4f), new(8, 5.9f), new(-8, 5.9f)];
            (slate.Color, slate.Layer) = (new Color(0.11f, 0.16f, 0.28f), DrawLayer.Backdrop);
        });
        var label = SceneObject.Create("Caption", layout);
        label.Transform.LocalPosition = new Vector3(0, 5, 0);
        label.Add<Label>(text => (text.Text, text.Size) = (caption, 48));
    }

    /// <summary>The rows show each piece untouched, long after a hit, and in the moment of one.</summary>
    private static void LayOutPegs(Driver game)
    {
        game.Spawn(Frame);
        var board = game.Asset<PegLayout>("OwlBoard").PegLayoutPrefab.Spawn();
        var register = Register(game, board);
        register.ShuffleSpecialPegs(forceRefresh: true);
        register.ApplyEnemySlimeToPegs(Peg.SlimeType.Slow, 8);

        // Eleven pieces 1.2 apart run from -6 to 6. Both lists must be built at once: a lazy query
        // would spawn new pieces each time it was read.
        var rows = Enumerable.Range(0, 3).Select(row => Pieces
            .Select((piece, i) => game.Asset<Template>(piece).SpawnAt(new Vector3(-6 + 1.2f * i, 5 - 0.85f * row, 0)))
            .Select(piece => piece.Require<Peg>()).ToList()).ToList();
        var bricks = board.GetAllInChildren<LongPeg>();
        game.Step(3);
        // The fixed indices need a board with at least six long pegs.
        bricks[0].ConvertPegToType(Peg.PegType.CRIT);
        bricks[2].ConvertPegToType(Peg.PegType.RESET);
        bricks[4].PegHit(playAudio: false);
        bricks[5].SetActiveStatus(false);
        rows[1].ForEach(peg => peg.PegHit(playAudio: false));
        rows[1][0].UpdateBuff(3);
        // The rigged bomb is hit here and again with its row below, so its picture shows a second
        // hit.
        rows[2][^1].PegHit(playAudio: false);
        game.Wait(1);
        // Comes after the long wait, so these pegs are caught 0.1 seconds after their hit, while
        // row 1 was hit more than a second before.
        rows[2].Concat(register.critPegs.Take(1)).ToList().ForEach(peg => peg.PegHit(playAudio: false));
        game.Wait(0.1f);
        AddCamera(1.5f).Transform.Point = new Vector2(0, -1);
    }

    /// <summary>
    /// Knows only the convertible pegs of the given layout, so shuffles and slime reach no other
    /// pieces.
    /// </summary>
    private static PegManager Register(Driver game, SceneObject layout) =>
        new(layout.GetAllInChildren<ConvertiblePeg>(), [], game.Asset<RelicManager>("RelicManager"), null);

    private static Camera AddCamera(float zoom) =>
        SceneObject.Create("Camera").Add<Camera>(camera => camera.Zoom = zoom);
}
