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
