using Gorvax.Battle;
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

public sealed class RestartTests : IDisposable
{
    private readonly Driver _game = Driver.Game();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a battle", true)]
    [InlineData("a battle after a turn", true)]
    [InlineData("a won battle", false)]
    [InlineData("a battle with the relic that heals at every shuffle", false)]
    [InlineData("a shut chest", true)]
    [InlineData("an opened chest", false)]
    [InlineData("a bonus chest", false)]
    [InlineData("a scenario", false)]
    [InlineData("a fair", false)]
    [InlineData("the map", false)]
    public void RestartIsOfferedOnlyWhereTheRoomWouldHandOutNothingTwice(string moment, bool isOffered)
    {
        Reach(moment);
        _game.Tap(Key.Escape);
        _game.Step(2);

        var buttons = _game.Widget("PauseSheet/Frame/Buttons").Children.Where(button => button.IsActive);
        Assert.True(PauseMenu.Paused);
        Assert.Equal(isOffered, buttons.Any(button => button.Name == "Restart"));
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void ARestartedBattleStartsAgainWithTheHealthDeckAndRelicsThatThePlayerHasNow(InputDevice device)
    {
        var first = _game.StartBattle(new() { Relics = [RelicEffect.MAX_HEALTH_SMALL] });
        Stage.Find<PlayerHealthController>()!.Damage(9);
        _game.PlayTurn();
        var before = RunAsItStands();

        _game.Tap(device is InputDevice.Controller ? Key.PadStart : Key.Escape);
        _game.Use("Restart", device);
        _game.AwaitTurn();

        Assert.NotSame(first, _game.Battle);
        Assert.Equal((BattleOutcome.Undecided, false), (_game.Battle.Outcome, PauseMenu.Paused));
        Assert.Equal(before, RunAsItStands());
        Assert.Empty(_game.Errors);
    }

    private (float, float, int, int) RunAsItStands() => (
        _game.Asset<FloatVariable>("PlayerHealth").Value,
        _game.Asset<FloatVariable>("PlayerMaxHealth").Value,
        DeckManager.completeDeck.Count,
        _game.Asset<RelicManager>("RelicManager").OwnedRelics.Count());

    private void Reach(string moment)
    {
        switch (moment)
        {
            case "a battle":
                _game.StartBattle();
                break;
            case "a battle after a turn":
                _game.StartBattle();
                _game.PlayTurn();
                break;
            case "a won battle":
                _game.StartBattle();
                _game.WinBattle();
                break;
            case "a battle with the relic that heals at every shuffle":
                _game.StartBattle(new() { Relics = [RelicEffect.HEAL_ON_RELOAD] });
                break;
            case "a shut chest":
                _game.EnterRoom("Vault");
                break;
            case "an opened chest":
                _game.EnterRoom("Vault");
                _game.Tap(Key.Enter);
                break;
            case "a bonus chest":
                _game.EnterRoom("Vault");
                ChestScenarioController.isBonusChest = true;
                Stage.Load("Treasure");
                _game.Until(() => !ChestScenarioController.isBonusChest && !PauseMenu.PauseBlock);
                break;
            case "a scenario":
                _game.StartRun();
                _game.EnterScenario("Signpost");
                break;
            case "a fair":
                _game.EnterRoom("BigTop");
                break;
            case "the map":
                _game.StartRun();
                _game.Until(() => !PauseMenu.PauseBlock);
                break;
        }
    }
}
