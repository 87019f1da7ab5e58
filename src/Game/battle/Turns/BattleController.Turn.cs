/*
 * Drives a turn through its states, one step a frame: spawn, wait for the shot, follow it, throw
 * bombs if there are any, attack, let the enemies move and clean up, then spawn again. OnFrame
 * checks whether the current state has finished and calls the method that starts the next. Those
 * methods change state through Advance, which refuses once the battle is decided. States without a
 * case, such as AWAITING_SHOT and NAVIGATION, are left by events instead.
 */
using Gorvax.Relics;

namespace Gorvax;

// The turn's state machine, which takes one step a frame.
public sealed partial class BattleController
{
    /// <summary>The lane was emptied, so the next wave need not wait for its turn.</summary>
    private bool _forceEarlySpawn;

    /// <summary>A reload costs the player the coming turn.</summary>
    private bool _skipPlayersTurn;

    /// <summary>Bombs emptied the lane, and the shot's attack is waiting for someone to strike.</summary>
    private bool _spawningFromBomb;

    private float _pachinkoShotTimer;
    /// <summary>
    /// In-flight hits already granted in this shot, compared with the whole intervals that have
    /// passed.
    /// </summary>
    private int _inflightRelicProcCount;

    private static bool IsShuffleShowing => DeckInfoManager.available && DeckInfoManager.animating;
    private bool IsShotInPlay => _remainingPachinkoBalls > 0 || _ongoingMultihitAnimations > 0;
    /// <summary>
    /// True for an empty lane, so the turn does not hang when no enemy is left.
    /// </summary>
    private bool HaveEnemiesCleanedUp => _enemyManager.Enemies.TrueForAll(static enemy => enemy.CleanupHasFinished);

    protected override void OnFrame()
    {
        CycleDebugBoards();
        // A case whose condition fails matches nothing, so the state simply waits for the next
        // frame.
        switch (_battleState)
        {
            case BattleState.SHOULD_SPAWN:
                StartSpawning();
                break;
            case BattleState.SPAWNING when !_spawners.Exists(static spawner => spawner.IsSpawning()):
                BeginPlayersTurn();
                break;
            // Must stay above the unguarded case for the same state, which is reached only when no
            // ball or multihit is left.
            case BattleState.AWAITING_SHOT_COMPLETION when IsShotInPlay:
                TimeShot();
                break;
            case BattleState.AWAITING_SHOT_COMPLETION:
                ResolveShot();
                break;
            case BattleState.THROW_BOMBS:
                FollowBombs();
                break;
            case BattleState.ATTACKING when !_attackManager.IsAttacking():
                BeginEnemiesTurn();
                break;
            case BattleState.AWAITING_ENEMY_MOVEMENT when !_enemyManager.EnemiesActing:
                EnemyTurnComplete();
                break;
            case BattleState.AWAITING_ENEMY_CLEANUP when HaveEnemiesCleanedUp:
                EndTurn();
                break;
        }
    }

    /// <summary>Moves the turn on. Almost any step can decide the battle, and nothing may start it up again.</summary>
    private void Advance(BattleState next)
    {
        if (!_isDecided)
        {
            _battleState = next;
        }
    }

    private void StartSpawning()
    {
        foreach (var spawner in _spawners)
        {
            spawner.Spawn(_forceEarlySpawn);
        }

        // Cleared only after the loop, so that all spawners get the same answer.
        _forceEarlySpawn = false;
        Advance(BattleState.SPAWNING);
    }

    /// <summary>
    /// While the shuffle is showing the state stays SPAWNING, so this runs again each frame until
    /// the animation is over.
    /// </summary>
    private void BeginPlayersTurn()
    {
        _targetingManager.SetTargetingStatus(true, _attackManager.GetCurrentAttackTargetingType());
        if (_skipPlayersTurn)
        {
            After(Wait.FrameEnd, LoseTurn);
        }
        else if (!IsShuffleShowing)
        {
            // After a spawn forced by bombs, the shot is already over. Going back to
            // AWAITING_SHOT_COMPLETION with no balls left makes the next frame resolve it and
            // strike the new enemies.
            Advance(_spawningFromBomb ? BattleState.AWAITING_SHOT_COMPLETION : BattleState.AWAITING_SHOT);
            _spawningFromBomb = false;
        }
    }

    /// <summary>
    /// Goes to the attack phase without calling DoAttack, so no damage is dealt and the enemies'
    /// turn follows.
    /// </summary>
    private void LoseTurn()
    {
        _skipPlayersTurn = false;
        StartAttacking();
    }

    private void TimeShot()
    {
        _pachinkoShotTimer += Clock.Delta;
        // Grants one hit for each full interval in flight, at most one a frame. At 2.5 intervals
        // with 1 already granted, 2 is more than 1, so one more is due; a long frame is caught up
        // on later frames.
        if (_relicManager.RelicEffectActive(RelicEffect.INFLIGHT_DAMAGE)
            && (int)(_pachinkoShotTimer / RelicManager.INFLIGHT_DAMAGE_INTERVAL) > _inflightRelicProcCount)
        {
            _relicManager.AttemptUseRelic(RelicEffect.INFLIGHT_DAMAGE);
            _inflightRelicProcCount++;
            GrantAdditionalBasicPeg(Vector3.Zero, 1, 0);
        }
    }

    private void ResolveShot()
    {
        NumShotsDiscarded = 0;
        // Bombs go first. The score is left untouched, because DoAttack still needs it after they
        // have landed.
        if (HasBombsToLand)
        {
            Advance(BattleState.THROW_BOMBS);
            return;
        }

        DoAttack();
        StartAttacking();
    }

    private void DoAttack()
    {
        NumShotsDiscarded = 0;
        _targetingManager.SetTargetingStatus(false, _attackManager.GetCurrentAttackTargetingType());
        // The attack gets a copy of the entries, because the list is emptied right after this
        // call.
        _attackManager.Attack(
            _targetingManager.currentTarget, [.. _damageAmounts], damageMultiplier, _damageBonus, _criticalHitCount);
        _damageAmounts.Clear();
        _damageBonus = 0;
        _remainingPachinkoBalls = 0;
        ResolveDelayedDeathPegs();
    }

    private void StartAttacking()
    {
        Advance(BattleState.ATTACKING);
        OnAttackStarted?.Invoke();
    }

    private void BeginEnemiesTurn()
    {
        Advance(BattleState.AWAITING_ENEMY_MOVEMENT);
        _enemyManager.TakeTurns();
        OnPlayerAttackComplete?.Invoke();
        // Comes last, so a victory held back for a healing orb is declared only after its attack
        // has finished. The state is no longer THROW_BOMBS, so TriggerVictory does not start
        // another heal.
        TriggerVictoryOnAttack();
    }

    private void EnemyTurnComplete()
    {
        Advance(BattleState.AWAITING_ENEMY_CLEANUP);
        // Works on a copy, since an enemy that dies during cleanup is removed from the list by
        // HandleEnemyDestruction, which would break the loop.
        foreach (var enemy in _enemyManager.Enemies.ToArray())
        {
            enemy.DoEndOfTurnCleanup();
        }
    }

    private void EndTurn()
    {
        // The hero's status effects are resolved in here and can decide the battle; Advance then
        // leaves the state alone.
        DoEndOfTurnBattleCleanup();
        _spawningFromBomb = false;
        Advance(BattleState.SHOULD_SPAWN);
        ChooseShuffleOrDrawAtEndOfTurn();
    }

    private void DoEndOfTurnBattleCleanup()
    {
        _criticalHitCount = 0;
        // Level 2 is announced as 1, and an orb that does not persist, at -1, as -2.
        onOrbAttackEnded?.Invoke(currentBallPersistLevel - 1);
        _damageMultipliers.Clear();
        AnnounceTurnComplete();
        ResolvePlayerStatusEffects();
    }

    private void ResolvePlayerStatusEffects() => _playerStatusEffectController.ResolveStatusEffects();
}
