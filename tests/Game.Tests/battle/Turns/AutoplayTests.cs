using Gorvax.GorvaxUI;
using Gorvax.Map.MinimapView;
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
    [InlineData(InputDevice.Mouse, 9)]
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

    /// <summary>
    /// The player looks at the map when the game's clock says so. Neither a wait that stops that clock, as a tutorial
    /// left open does, nor more draws of the aiming dice, moves a look, so run figures compare across such changes.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(0, 3)]
    public void ALookAtTheMapKeepsItsGameTimeThroughWaitsAndOtherDraws(float frozenSeconds, int moreDraws)
    {
        var usual = FirstLookAtTheMap(frozenSeconds: 0, moreDraws: 0);

        Assert.Equal(usual, FirstLookAtTheMap(frozenSeconds, moreDraws));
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

    /// <summary>The game times at which the first look at the map opens and closes.</summary>
    private static (float Opened, float Closed) FirstLookAtTheMap(float frozenSeconds, int moreDraws)
    {
        using var game = Driver.Game();
        game.StartRun();
        var player = new Autoplayer(game, new AutoplayOptions(), seed: 1);
        var (opened, closed) = ((float?)null, (float?)null);

        var stall = player.PlayUntil(() =>
        {
            if (frozenSeconds > 0 && Clock.Time > 1)
            {
                Clock.Scale = 0;
                game.Wait(frozenSeconds);
                (Clock.Scale, frozenSeconds) = (1, 0);
            }

            if (MapPreviewOpenClose.isOpen && opened is null)
            {
                opened = Clock.Time;
                for (var draw = 0; draw < moreDraws; draw++)
                {
                    _ = player.Dice.Value;
                }
            }

            closed ??= opened is not null && !MapPreviewOpenClose.isOpen ? Clock.Time : null;
            return closed is not null || Clock.Time > 600;
        });

        Assert.Null(stall);
        Assert.NotNull(closed);
        return (opened!.Value, closed.Value);
    }
}
