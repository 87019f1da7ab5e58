using Gorvax.GorvaxUI;
using Gorvax.Playtest.Autoplay;

namespace Gorvax.Game.Tests;

public sealed class AutoplayTests
{
    [Theory]
    [InlineData(InputDevice.Mouse, PlayerKind.Aiming)]
    [InlineData(InputDevice.Keyboard, PlayerKind.Random)]
    [InlineData(InputDevice.Controller, PlayerKind.Aiming)]
    [InlineData(InputDevice.Touch, PlayerKind.Random)]
    public void EveryDevicePlaysABattleToItsEndTheSameWayTwice(InputDevice device, PlayerKind player)
    {
        var first = RandomBattle.Play(seed: (ulong)device + 1, new AutoplayOptions(player, device));
        var second = RandomBattle.Play(first.Seed, new AutoplayOptions(player, device));

        Assert.Empty(first.Complaints);
        Assert.NotEqual(BattleOutcome.Undecided, first.Outcome);
        Assert.Equal(first.Digest, second.Digest);
    }

    /// <summary>
    /// The monkey opens the deck, and the hero falls before it has shut it again: the panel of the lost battle covers
    /// every way to shut it. These seeds are ones whose burst ends with the deck still open.
    /// </summary>
    [Theory]
    [InlineData(InputDevice.Mouse, 6)]
    [InlineData(InputDevice.Mouse, 7)]
    [InlineData(InputDevice.Touch, 6)]
    public void AWindowLeftOpenUnderTheGameOverPanelStallsNoMonkey(InputDevice device, ulong seed)
    {
        using var game = Driver.Game();
        game.StartRun();
        game.WalkIntoRoom();
        game.AwaitTurn();
        var (hasFallen, wasCovered) = (false, false);

        var stall = new Autoplayer(game, new AutoplayOptions(PlayerKind.Monkey, device), seed).PlayUntil(() =>
        {
            if (!hasFallen && InventoryViewController.isOpen)
            {
                Stage.Find<PlayerHealthController>()!.Damage(1000);
                hasFallen = true;
            }

            wasCovered |= InventoryViewController.isOpen
                && Stage.FindNamed("GameOver")?.Require<WidgetGroup>().Alpha >= 1;
            return Stage.Active.Name != "Battle";
        });

        Assert.Null(stall);
        Assert.True(wasCovered);
        Assert.Equal("LoseScene", Stage.Active.Name);
    }

    [Fact]
    public void ABattleThatStopsAdvancingIsAStall()
    {
        using var fight = new Skirmish(Skirmish.OneWeakling);
        fight.Battle.Require<EnemyManager>().CreateVictoryBlockingOperation();
        fight.Battle.TriggerVictory();

        var stall = new Autoplayer(fight.Game, new AutoplayOptions(), seed: 1).PlayUntil(() => fight.Endings > 0);

        Assert.Contains("AWAITING_POST_BATTLE_CONTROLLER", stall);
    }
}
