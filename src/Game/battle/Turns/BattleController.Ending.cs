namespace Gorvax;

// Victory and defeat. A battle ends once, and death is final.
public sealed partial class BattleController
{
    /// <summary>Inactive until the battle is won.</summary>
    [Content] private PostBattleController _postBattleController = null!;

    /// <summary>No more turns are taken, though a victory may still be waiting for shots in the air.</summary>
    private bool _isDecided;

    private bool _isHealingBeforeVictory;

    public BattleOutcome Outcome { get; private set; }

    /// <summary>Won or lost, though the outcome may still wait for shots in the air or a healing orb's turn.</summary>
    public bool IsDecided => _isDecided || _isHealingBeforeVictory;

    public void TriggerVictory()
    {
        if (_isDecided || _isHealingBeforeVictory)
        {
            return;
        }

        if (_battleState == BattleState.THROW_BOMBS && _attackManager.isHeal)
        {
            HealBeforeVictory();
            return;
        }

        StopTurns();
        Run(WaitForVictoryBlockers());
    }

    private void HandleEnemyDestruction(Enemy enemy)
    {
        if (enemy.Object.Has<WinWhenDestroyed>())
        {
            TriggerVictory();
            return;
        }

        if (_enemyManager.Enemies.Contains(enemy))
        {
            _targetingManager.RemoveDeadEnemyFromTargets(enemy);
            _enemyManager.RemoveEnemy(enemy);
            _forceEarlySpawn |= _enemyManager.Enemies.Count == 0;
        }

        enemy.Object.SetActive(false);
        if (_enemyManager.Enemies.Count == 0 && !_spawners.Exists(static spawner => spawner.HasSpawnsLeft()))
        {
            TriggerVictory();
        }
    }

    /// <summary>Bombs must not rob a healing orb of its turn.</summary>
    private void HealBeforeVictory()
    {
        _isHealingBeforeVictory = true;
        _enemyManager.CallOffTurns();
        DoAttack();
        StartAttacking();
    }

    private void TriggerVictoryOnAttack()
    {
        if (_isHealingBeforeVictory)
        {
            _isHealingBeforeVictory = false;
            TriggerVictory();
        }
    }

    private IEnumerator<Wait> WaitForVictoryBlockers()
    {
        yield return Wait.Until(() => _enemyManager.ongoingVictoryBlockingOperations <= 0);
        if (Outcome == BattleOutcome.Undecided)
        {
            CompleteVictory();
        }
    }

    private void CompleteVictory()
    {
        AttackManager.PreviousAttackDamage = 0;
        EndBattle(BattleOutcome.Won);
        _targetingManager.ClearTarget();
        _enemyManager.DismissSurvivors();
        if (StaticGameData.currentNode is { isFinalNode: true })
        {
            _postBattleController.closingSequence.SetActive(true);
        }
        else
        {
            _postBattleController.Object.SetActive(true);
        }
    }

    private void LoseBattle()
    {
        if (Outcome == BattleOutcome.Undecided)
        {
            EndBattle(BattleOutcome.Lost);
            return;
        }

        // A missed navigation shot can still kill the winner.
        Outcome = BattleOutcome.Lost;
        StopTurns();
        DestroyCurrentBall();
    }

    private void EndBattle(BattleOutcome outcome)
    {
        Outcome = outcome;
        _criticalHitCount = 0;
        StopTurns();
        AnnounceBattleEnded();
    }

    private void StopTurns()
    {
        _isDecided = true;
        _enemyManager.CallOffTurns();
        _battleState = BattleState.AWAITING_POST_BATTLE_CONTROLLER;
    }
}
