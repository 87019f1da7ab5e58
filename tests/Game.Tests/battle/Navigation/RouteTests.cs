/*
 * Checks how the player leaves a room after a won battle: which slot leads to which child, and
 * what a miss costs. A Victory starts in the won room; SetOff begins the navigation, and LandIn
 * brings the ball into a slot. The choice is read from StaticGameData.chosenNextNodeIndex, which
 * is static, and Victory.IsClosing tells whether the room is being left. Some tests also call the
 * PostBattleController directly to send slot triggers at the wrong moment.
 */
using Gorvax.Board;
using Gorvax.Playtest.Autoplay;
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

public sealed class RouteTests
{
    /// <param name="routes">The room's children.</param>
    /// <param name="slots">From left to right, the child that each slot leads to, or x for flames.</param>
    [Theory]
    [InlineData(1, "x000x")]
    [InlineData(2, "00x11")]
    [InlineData(3, "00122")]
    public void EachSlotLeadsToItsRoomOrBurns(int routes, string slots)
    {
        foreach (var (slot, expected) in slots.Index())
        {
            using var won = new Victory(routes: routes);
            // Set to -1 so that a choice left by an earlier battle can't pass for this one.
            StaticGameData.chosenNextNodeIndex = -1;
            won.SetOff();

            won.LandIn(slot);

            var burns = expected == 'x';
            // Subtracting '0' turns the digit into the child's index, so in "00x11" slot 3 leads
            // to child 1 and slot 2 burns.
            Assert.Equal(burns ? -1 : expected - '0', StaticGameData.chosenNextNodeIndex);
            // Flames take 2 of the 50 health and keep the room open.
            Assert.Equal((burns ? 48 : 50, !burns), (won.Health, Victory.IsClosing));
            // After a burn the player must get another ball. For a slot that leads on, the
            // condition is true at once.
            won.Game.Until(() => !burns || won.Game.AimingBall is not null);
        }
    }

    [Fact]
    public void OnlyTheNavigationShotChoosesAndItsFirstRoomStands()
    {
        using var won = new Victory();
        var controller = Stage.Find<PostBattleController>()!;
        // Comes before SetOff, so this trigger must have no effect.
        controller.HandleSlotTriggerActivated(0);
        Assert.False(Victory.IsClosing);

        won.SetOff();
        won.LandIn(4);
        // The room is already chosen by now, so neither another route nor the flames may change
        // the index or the health.
        controller.HandleSlotTriggerActivated(0);
        controller.HandleSlotTriggerActivated(2);

        Assert.Equal((1, 50), (StaticGameData.chosenNextNodeIndex, won.Health));
    }

    [Fact]
    public void AMissThatKillsIsFinal()
    {
        using var won = new Victory(Victory.Hurt with { Health = 5, Level = 4 });
        won.SetOff();

        won.LandIn(2);
        // Slot 0 would lead on for a living player; after the deadly miss it must not close the
        // room.
        Stage.Find<PostBattleController>()!.HandleSlotTriggerActivated(0);
        won.Game.Wait(4);

        Assert.Equal(BattleOutcome.Lost, won.Game.Battle.Outcome);
        Assert.Null(won.Game.AimingBall);
        Assert.False(Victory.IsClosing);
    }

    [Fact]
    public void TheBootsForgiveAMissAndHealForThePegsOfTheShotThatArrives()
    {
        using var won = new Victory(Victory.Hurt with { Relics = [RelicEffect.SUPER_BOOTS] });
        void HitPeg() => Peg.OnPegDestroyed!(Peg.PegType.REGULAR, Stage.Find<RegularPeg>()!);
        won.SetOff();
        // Belongs to the shot that misses. Health stays at 50 after it, so this peg neither heals
        // now nor adds to the later shot.
        HitPeg();
        won.LandIn(2);
        Assert.Equal(50, won.Health);

        won.Game.Shoot(0);
        // Two pegs in the shot that arrives heal 2, from 50 to 52.
        HitPeg();
        HitPeg();
        won.LandIn(0);

        Assert.Equal(52, won.Health);
    }

    [Theory]
    [InlineData(PlayerKind.Aiming, InputDevice.Controller)]
    [InlineData(PlayerKind.Random, InputDevice.Touch)]
    public void TheAutoplayerFindsItsWayOutOfTheRoom(PlayerKind kind, InputDevice device)
    {
        using var won = new Victory(grants: "BOSS");
        var player = new Autoplayer(won.Game, new AutoplayOptions { Player = kind, Input = device }, seed: 1);

        // Null is the good result here: the player got out with nothing to report.
        Assert.Null(player.PlayUntil(() => Victory.IsClosing));

        // Just the aiming player has to come out healed and with a relic; for the random one,
        // getting out is enough.
        Assert.True(kind != PlayerKind.Aiming || (won.Health > 50 && won.Relics.OwnedRelics.Any()));
    }
}
