/*
 * Measures what shows only across turns or once the battle is won: discards, reloads, moved
 * refresh pegs, rewards and navigation. The measures between shots play on Fight, the shared
 * battle, while those after the battle use Won, a separate victory that is set up on first use.
 */
namespace Gorvax.Game.Tests;

// What happens between shots, and after the battle.
internal sealed partial class RelicTrial
{
    /// <summary>
    /// Given the same relics as the trial, so a with-and-without comparison holds here as well.
    /// </summary>
    private Victory Won => _victory ??= new Victory(Victory.Hurt with { Relics = relics }, grants: "COMMON");

    public float OrbsOffered()
    {
        Won.Game.Step();
        return Victory.Row.Object.GetAllInChildren<UpgradeOption>().Count;
    }

    public float Discards()
    {
        // Three tries are more than the largest expected count, 2, so the limit decides the result
        // and not the loop.
        for (var i = 0; i < 3; i++)
        {
            Game.AwaitTurn();
            Fight.Discard();
        }

        return Fight.Battle.NumShotsDiscarded;
    }

    public float ShotsBeforeReload()
    {
        var (shots, hasReloaded) = (0, false);
        BattleController.OnReloadStarted += () => hasReloaded = true;
        // The turn in which the reload starts is counted too, since shots goes up before the flag
        // is looked at again.
        for (; !hasReloaded; shots++)
        {
            Turn();
        }

        return shots;
    }

    public float RefreshPegsMove()
    {
        // A copy, as the turn may change the peg manager's own collection.
        var before = Pegs.resetPegs.ToHashSet();
        return Yes(!before.SetEquals(Turn().Pegs.resetPegs));
    }

    public float RefreshesSowBombs()
    {
        // One turn need not bring a bomb, so up to three are played, ending at the first bomb.
        for (var i = 0; i < 3 && Bombs == 0; i++)
        {
            Turn(plain: 18, refreshes: 1);
        }

        return Yes(Bombs > 0);
    }

    public float EnemyIsBlindInItsTurn()
    {
        var (enemy, isBlind) = (Fight.Enemies[0], false);
        // Noted during the turn, because the blindness may have worn off by the time Turn returns.
        BattleController.OnPlayerAttackComplete += () => isBlind = enemy.HasEffect(StatusEffectType.Blind);
        Turn(plain: 1);
        return Yes(isBlind);
    }

    public float HealthAfterReward()
    {
        Won.Game.Click("Heal");
        return Won.Health;
    }

    public float RelicsOffered()
    {
        Won.Game.Click("Skip");
        return Stage.FindAll<RelicCard>().Count;
    }

    /// <summary>The navigation orb hits one peg. The middle slot leads nowhere.</summary>
    public float HealthAfterNavigation(int slot)
    {
        Won.Game.Click("Skip");
        Won.Game.Wait(0.8f);
        Won.Game.Click("Relics/Skip");
        Won.Game.Shoot(0);
        Stage.Find<RegularPeg>()!.PegHit(playAudio: false);
        Won.LandIn(slot);
        return Won.Health;
    }
}
