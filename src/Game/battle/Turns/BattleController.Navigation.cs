using Gorvax.Achievements;

namespace Gorvax;

// The shot after a victory that chooses the next room, played on what is left of the board.
public sealed partial class BattleController
{
    [Content] private Template _navigationOrb = null!;

    public void RemoveClearedPegs()
    {
        CheckPegboardClearedAchievement();
        _allPegs.ForEach(static peg => peg.RemoveIfCleared());
    }

    public void PreparePegsForNavigation() => _allPegs.ForEach(static peg => peg.Reset(false));

    public void ArmNavigationBall()
    {
        if (Outcome == BattleOutcome.Lost)
        {
            return;
        }

        DestroyCurrentBall();
        StopTurns();
        _battleState = BattleState.NAVIGATION;
        _criticalHitCount = 0;
        var middle = pachinkoBallSpawnLocation with { X = 0 };
        PutOnLauncher(_navigationOrb.Root, middle, Vector2.Zero, ArmNavigationBallForShot);
    }

    public void ResetNavigationAfterFailure()
    {
        _damageAmounts.Clear();
        RemoveClearedPegs();
        ArmNavigationBall();
        ResolvePlayerStatusEffects();
    }

    public void NavigationSuccessful() => _battleState = BattleState.NAVIGATION_COMPLETE;

    public void CheckPegboardClearedAchievement()
    {
        if (_allPegs.TrueForAll(static peg => peg.Cleared))
        {
            AchievementManager.Instance.UnlockAchievement(AchievementData.AchievementId.CLEAR_PEGBOARD);
        }
    }

    /// <summary>Unlike an orb of the deck it never splits, whatever the relics.</summary>
    private static void ArmNavigationBallForShot(PachinkoBall ball) => Arm(ball);
}
