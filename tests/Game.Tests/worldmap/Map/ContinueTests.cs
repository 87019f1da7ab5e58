/*
 * Tests how a run on the map is continued from disk, with good saves and with records that make no
 * sense. TinyAct starts a small act over the scratch folder, the first game is disposed, and
 * Continue boots a second one from the same file. For damaged saves, SaveAfterFirstRoom writes a
 * sound run and then puts bad records over it, so the rest of the file stays valid.
 */
using Gorvax.Saving;
using Gorvax.Worldmap;

namespace Gorvax.Game.Tests;

/// <summary>Each boot here ends as a crash does, so only what the map itself wrote to the file is continued.</summary>
public sealed class ContinueTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ARunComesBackAsItWasWithHealthAboveTheFirstMaximumAndTheScenariosMet()
    {
        string[] saved;
        using (var game = TinyAct.Start(_folder.Path))
        {
            // The maximum is raised first, since a health of 120 would not fit below the first
            // maximum of 100.
            game.Asset<FloatVariable>("PlayerMaxHealth").Set(125);
            game.Asset<FloatVariable>("PlayerHealth").Set(120);
            game.Asset<DeckManager>("DeckManager").RemoveRandomOrbFromDeck();
            game.SkipRoom(child: 2);
            saved = RunSnapshot.Take(game);
        }

        using var continued = Continue();

        Assert.Equal(saved, RunSnapshot.Take(continued));
        // Equal snapshots would prove little if both had lost the raised health, so its text is
        // checked on its own.
        Assert.Contains("health 120 of 125", saved);
        var visited = DataSerializer.Load<RemainingNodesSaveData>("RemainingNodes_VisitedScenarios")!;
        Assert.Equal(["AnyTale"], visited.MapNameList);
    }

    [Fact]
    public void ATunnelThatWasBeingTakenIsTakenAgain()
    {
        using (var game = TinyAct.Start(_folder.Path))
        {
            // Set before the room is left, so that the save made on the way out holds a tunnel
            // still to be taken.
            StaticGameData.specificNodeOverride = game.WalkIntoRoom().secretTunnelConnection;
            game.SkipRoom();
        }

        using var continued = Continue();

        Assert.Equal("Far", continued.WalkIntoRoom().Object.Name);
        // The override is spent by the walk; if it stayed, later walks would be sent to the same
        // room.
        Assert.Null(StaticGameData.specificNodeOverride);
    }

    /// <summary>
    /// When the scene is no map, the saved room Root still counts and leads on to Fork. When the
    /// room cannot be used, the run starts again from Root.
    /// </summary>
    [Theory]
    [InlineData("Atlantis", "Root", "no map named", "Fork")]
    [InlineData("Battle", "Root", "no map named", "Fork")]
    [InlineData("ForestMap", "Nowhere", "node called Nowhere", "Root")]
    [InlineData("ForestMap", "End", "node called End", "Root")]
    public void ASaveThatNamesWhatIsNotThereStillLeadsToARoom(string scene, string room, string error, string reached)
    {
        SaveAfterFirstRoom(new MapControllerSaveData(scene, room, 1, 99, -4, -1, -7));

        using var game = Continue(scene);

        Assert.Equal(reached, game.WalkIntoRoom().Object.Name);
        game.ExpectError(error);
    }

    /// <summary>
    /// Neither a maximum of 0 nor one of 99999 is accepted; both cases end at 100 health.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(99999, 99999)]
    public void ImpossibleHealthAndLostContentAreMadeGood(float health, float most)
    {
        SaveAfterFirstRoom(
            new PlayerHealthController.PlayerStatsSaveData(health, most),
            new MapNodeSaveData("Fork", RoomType.BATTLE, RoomState.HIDDEN, "Gone", MapDataType.RANDOM_BATTLE, 9),
            new MapNodeSaveData("End", (RoomType)77, RoomState.UPCOMING, null, MapDataType.SPECIFIED, 9));

        using var game = Continue();

        Assert.Equal(100, game.Asset<FloatVariable>("PlayerHealth").Value);
        Assert.IsType<MapDataBattle>(game.WalkIntoRoom().MapData);
        Assert.Equal(RoomType.BOSS, game.Node("End").RoomType);
        game.ExpectError("Did not find MapData by name: Gone");
        game.ExpectError("Null mapdata");
    }

    private void SaveAfterFirstRoom(params SaveObjectData[] damage)
    {
        using var game = TinyAct.Start(_folder.Path);
        game.SkipRoom(child: 1);
        // The records go in after the room's own save and replace those of the same key; SaveFile
        // then puts them on disk.
        Array.ForEach(damage, record => record.Save());
        DataSerializer.SaveFile();
    }

    private Driver Continue(string scene = "ForestMap")
    {
        var game = TinyAct.Boot(_folder.Path);
        game.ContinueRun(scene);
        return game;
    }
}
