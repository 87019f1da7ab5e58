/*
 * Places the templates handed to the base constructor on the practice board, or starts a battle on
 * one, and checks the pegs that the generators lay. The cases cover shared places, random fields
 * that move or refill, and a black hole's pull on aim line and ball. The last one walks through
 * the game's own battle layouts, laying each on the same board and copying it into a second scene.
 */
using Gorvax.Battle.PegBehaviour;
using Gorvax.Relics;

namespace Gorvax.Game.Tests.Board;

public sealed class BoardGeneratorTests() : PegTest("""
    Crossing:
      inherits: Board
      children:
        Across: { PegOutline: { path: M -2 0 2 0, spacing: 1 } }
        Up: { PegOutline: { path: M 0 -2 0 2, spacing: 1 } }
    Halves:
      inherits: Board
      children: { Arc: { position: [1, 0], PegRing: { radii: 1, arc: [0, 180], spacing: 1.57, mirror: true } } }
    Holed: { inherits: Board, PegGrid: { size: [4, 4], spacing: 1, staggered: false, within: O 0 0 9 9 O 0 0 1.2 1.2 } }
    TwoCurves: { inherits: Board, BezierCurveManager: { spline: M 0 0 1.3 0 2.3 0 } }
    NoCurve: { inherits: Board, BezierCurveManager: { spline: M 0 0 0 0 } }
    Field:
      RandomPegField:
        { size: [6, 4], spawnObjectRadius: 1, pegPrefabs: RegularPeg, pegTypeSpawnRatio: 1, moveEveryTurn: true }
    Minefield:
      asset: MapDataBattle
      pegLayout:
        pegLayoutPrefab:
          children:
            Row: { PegOutline: { pegPrefab: RegularPeg, path: M -6 1 6 1, spacing: 1 } }
            Mines:
              position: [0, -4]
              RandomPegField: { size: [6, 2], spawnObjectRadius: 1, pegPrefabs: Bomb, pegTypeSpawnRatio: 1 }
      starterSpawns: [[GROUND, { enemyPrefab: { inherits: PondDollop, Enemy: { startingHealth: 9999 } } }, 5]]
    """)
{
    /// <summary>
    /// Crossing has two lines of five pegs that share the origin, so 5 + 5 - 1 = 9. Halves puts
    /// three pegs on a half circle of length 3.14, and its mirror image shares one of them, which
    /// leaves 5. Holed has 5 x 5 = 25 grid points, of which the centre and its four neighbours lie
    /// within the inner radius of 1.2, which leaves 20. NoCurve starts and ends at the same point,
    /// so there is no length to lay pegs on.
    /// </summary>
    [Theory]
    [InlineData("Crossing", 9)]
    [InlineData("Halves", 5)]
    [InlineData("Holed", 20)]
    [InlineData("TwoCurves", 4)]
    [InlineData("NoCurve", 0)]
    public void APatternLaysEachPlaceOnce(string pattern, int pegs) =>
        Assert.Equal(pegs, Board.Place(pattern, default).GetAllInChildren<Peg>().Count);

    [Fact]
    public void AFieldWhosePegsNoLongerFitMovesThoseThatDo()
    {
        var field = Place<RandomPegField>("Field");
        var pegs = Board.Pegs.GetAllInChildren<Peg>();
        var before = pegs.ConvertAll(peg => peg.Transform.Point);
        Assert.All(before, point => Assert.True(Rect.Around(default, field.size).Contains(point)));

        // The pegs were laid for a radius of 1, so doubling it leaves too little room for all of
        // them when the turn ends.
        field.spawnObjectRadius = 2;
        BattleController.AnnounceTurnComplete();
        Game.Wait(0.6f);

        // The bounds demand that at least one peg kept its place and at least one moved. The scale
        // check then shows that the move is over and no peg was left shrunken.
        Assert.InRange(pegs.Count(peg => before.Contains(peg.Transform.Point)), 1, pegs.Count - 1);
        Assert.All(pegs, peg => Assert.Equal(Vector2.One, peg.Transform.LocalScale));
    }

    [Fact]
    public void AFieldsBombsComeBackWhenTheBoardIsRefreshed()
    {
        var battle = Game.StartBattle(new() { Room = "Minefield", Relics = [RelicEffect.BOMBS_RESPAWN] });
        var mine = battle.Object.GetAllInChildren<Bomb>()[0];
        Game.Shoot();
        // Without the one-hit relic a bomb needs two hits to go off.
        mine.PegHit(playAudio: false);
        mine.PegHit(playAudio: false);
        Game.AwaitTurn();
        Assert.False(mine.Object.IsActive);

        Game.Shoot();
        // Hitting a refresh peg is what refreshes the board. The enemy's 9999 health keeps the
        // battle going into this second shot.
        battle.pegManager.resetPegs[0].PegHit(playAudio: false);
        Game.Step(2);

        Assert.True(mine.Object.IsActive && !mine.detonated);
    }

    [Fact]
    public void ABlackHoleBendsTheAimLineExactlyAsItBendsTheFlight()
    {
        Board.Place("BlackHole", new(1.8f, 1));
        var ball = Board.Load(Down);
        Game.Step(2);
        var end = Board.Line[^1];
        // A straight drop would end at x 0, so this proves that the line was bent before the
        // flight is compared with it.
        Assert.True(end.X > 0.2f);

        Game.Tap(Key.Enter);
        Game.Until(() => Vector2.Distance(ball.Transform.Point, end) < 0.001f, limit: 1);
    }

    [Fact]
    public void EveryBattleBoardHasBombsFitsTheFrameAndIsCopiedPegForPeg()
    {
        var room = new Rect(new(-8.2f, -7.6f), new(8.2f, 3));
        // Only layouts whose prefab holds a PegSpawnPosition are taken as battle boards here.
        var boards = Game.Runtime.Content.All<PegLayout>()
            .FindAll(layout => layout.PegLayoutPrefab.Root.GetInChildren<PegSpawnPosition>() is not null);
        var unseen = Stage.CreateScene("Unseen", ownPhysics: true);
        // Assert.All passes on an empty list, so a filter that found nothing would otherwise go
        // unnoticed.
        Assert.NotEmpty(boards);
        Assert.All(boards, layout =>
        {
            Board.Lay(layout);
            var pegs = Board.Pegs.GetAllInChildren<Peg>(includeInactive: true);
            Assert.Contains(pegs, peg => peg is Bomb);
            Assert.All(pegs, peg => Assert.True(room.Contains(peg.Transform.Point), $"{layout.Name}: {peg}"));

            var copy = new BoardCopy(Board.Pegs, unseen);
            Game.Step(2);
            Assert.Equal(pegs.Count, unseen.Roots.Single().GetAllInChildren<Peg>(includeInactive: true).Count);
            // Single() above demands exactly one root in the unseen scene, so each copy has to go
            // before the next layout is copied.
            copy.Discard();
        });
    }
}
