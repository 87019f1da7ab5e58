/*
 * Moves orbs from the deck to the launcher and reloads the deck when it is empty. DrawBall copies
 * the next orb, lets it grow, and arms it when the growth ends. A discard brings the next orb at
 * once while the deck has more; otherwise the deck is shuffled, which costs the turn unless a
 * relic makes the reload free. The methods share pachinkoBall, _reloadCount and _skipPlayersTurn,
 * and IsEnemiesTurn reads the last of these to hold back draws.
 */
using Gorvax.Battle.Pachinko;
using Gorvax.Battle.Pachinko.BallBehaviours;
using Gorvax.Board;
using Gorvax.Relics;

namespace Gorvax;

// Drawing, discarding and reloading.
public sealed partial class BattleController
{
    private const float GrowInScale = 0.05f;

    /// <summary>Called at every reload.</summary>
    public Binding? OnDeckShuffled;

    [Content] private Sound? _discardOrbClip;

    private int _reloadCount;

    /// <summary>The orb on the launcher or in flight.</summary>
    public SceneObject? pachinkoBall { get; private set; }

    /// <summary>The orb on the launcher is a persistent one on a repeat draw.</summary>
    public bool currentBallIsPersistBonusOrb { get; private set; }

    /// <summary>Discards since the last shot or reload.</summary>
    public int NumShotsDiscarded { get; private set; }

    /// <summary>
    /// NO_DISCARD wins over ADDITIONAL_DISCARD when both are active, giving 0 rather than 2.
    /// </summary>
    public int MaxDiscardedShots =>
        _relicManager.RelicEffectActive(RelicEffect.NO_DISCARD) ? 0
        : _relicManager.RelicEffectActive(RelicEffect.ADDITIONAL_DISCARD) ? 2
        : 1;

    // A shuffle can finish at any moment of the turn that it costs. The end of that turn draws instead.
    private bool IsEnemiesTurn => _skipPlayersTurn || _enemyManager.EnemiesActing || _battleState
        is BattleState.ATTACKING or BattleState.AWAITING_ENEMY_MOVEMENT or BattleState.AWAITING_ENEMY_CLEANUP;

    private void ChooseShuffleOrDrawAtEndOfTurn()
    {
        if (_deckManager.shuffledDeck.Count > 0 || IsShuffleShowing)
        {
            // A shuffle that is showing is left to finish, and an orb still in play is not
            // replaced.
            if (!IsShuffleShowing && !IsInPlay(pachinkoBall))
            {
                DrawBall();
            }

            pegManager.ShuffleSpecialPegs(false);
        }
        else
        {
            // This is set before ShuffleDeck so that a draw at the end of the shuffle finds the
            // turn lost and returns. A lost turn also leaves out the shuffle of the special pegs.
            _skipPlayersTurn = !AttemptFreeReload();
            if (!_skipPlayersTurn)
            {
                pegManager.ShuffleSpecialPegs(false);
            }

            ShuffleDeck();
        }

        EnsureRefreshPeg();
    }

    /// <summary>
    /// Has to be asked before ShuffleDeck raises _reloadCount. Once the count is above 0, the relic
    /// is not even tried.
    /// </summary>
    private bool AttemptFreeReload() => _reloadCount == 0 && _relicManager.AttemptUseRelic(RelicEffect.FREE_RELOAD);

    private void ShuffleDeck()
    {
        if (_relicManager.AttemptUseRelic(RelicEffect.DAMAGE_ENEMIES_ON_RELOAD))
        {
            Enemy.OnAllEnemiesDamaged?.Invoke(RelicManager.RELOAD_DAMAGE);
        }

        NumShotsDiscarded = 0;
        OnDeckShuffled?.Invoke();
        OnReloadStarted?.Invoke();
        _reloadCount++;
        _deckManager.ShuffleBattleDeck();
        AttackManager.PreviousAttackDamage = 0;
    }

    private void DrawBall()
    {
        if (_isDecided || IsEnemiesTurn)
        {
            return;
        }

        DestroyCurrentBall();
        if (_deckManager.DrawBall() is not { } drawn)
        {
            // With nothing to draw, the battle goes on to the enemies' movement.
            Advance(BattleState.AWAITING_ENEMY_MOVEMENT);
            return;
        }

        var orb = PutOnLauncher(drawn, pachinkoBallSpawnLocation, _previousAimVector, ArmBallForShot);
        NotePersistence(orb.Get<PersistentOrb>());
        InitializeAttack(orb);
        OnBallCreationComplete?.Invoke();
    }

    private SceneObject PutOnLauncher(SceneObject original, Vector2 place, Vector2 aim, Action<PachinkoBall> whenGrown)
    {
        var orb = pachinkoBall = original.CopyAt(new Vector3(place, 0), rotation: 0);
        var ball = orb.Require<PachinkoBall>();
        orb.Require<TrajectorySimulation>().Enabled = false;
        ball.Init(_relicManager, aim, _predictionManager, _playerStatusEffectController);

        // The size is read before the shrinking, or the orb would stay at 0.05. The trajectory
        // remains off until whenGrown arms the ball at the end of the growth.
        var fullSize = orb.Transform.LocalScale;
        orb.Transform.LocalScale = new Vector2(GrowInScale);
        orb.Transform.ScaleTo(fullSize, BALL_DRAW_ANIM_TIME).Ease(Ease.InOutSine).OnComplete(() => whenGrown(ball));
        return orb;
    }

    private void NotePersistence(PersistentOrb? persistence)
    {
        // With a level of 3, 3 remaining means 0 spent, so -1 and no bonus; 2 remaining gives 2
        // and still no bonus; 1 remaining gives 1 and a bonus. An orb without persistence counts
        // as 0 spent.
        var spent = persistence is null ? 0 : persistence.modifiedPersistLevel - persistence.remainingPersistence;
        currentBallPersistLevel = spent > 0 ? persistence!.remainingPersistence : -1;
        currentBallIsPersistBonusOrb = spent > 1;
    }

    private void InitializeAttack(SceneObject orb)
    {
        _attackManager.Initialize(orb.Get<Attack>(), _enemyManager);
        InitializeAttackOf(orb, AttackOrigin.XY());
    }

    private void InitializeAttackOf(SceneObject orb, Vector2 origin) =>
        orb.Get<Attack>()?.Initialize(origin, _attackManager, _relicManager, _deckManager, _zavivovodManager);

    private void ArmBallForShot(PachinkoBall ball)
    {
        var fromRelic = _relicManager.RelicEffectActive(RelicEffect.MATRYOSHKA)
            ? _relicManager.MATRYOSHKA_MULTIBALL_LEVEL
            : 0;
        // The relic's level and the orb's own add up, and an orb without Multiball brings 0.
        ball.multiballLevel = fromRelic + (ball.Get<Multiball>()?.multiballLevel ?? 0);
        ball.SetTrajectorySimulationRadius();
        Arm(ball);
    }

    private static void Arm(PachinkoBall ball)
    {
        ball.Arm();
        ball.Require<TrajectorySimulation>().Enabled = true;
    }

    private void DestroyCurrentBall()
    {
        // It lingers until the frame ends, and a press in that frame must not launch it.
        pachinkoBall?.Get<PachinkoBall>()?.Enabled = false;
        // Clearing the reference as well makes pachinkoBall null at once, though the object lasts
        // until the end of the frame.
        pachinkoBall?.Destroy();
        pachinkoBall = null;
    }

    private void AttemptOrbDiscard()
    {
        if (_isDecided)
        {
            return;
        }

        // The answer is ignored, as the ban itself comes from MaxDiscardedShots, which is 0 while
        // the relic is active.
        _relicManager.AttemptUseRelic(RelicEffect.NO_DISCARD);
        if (pachinkoBall?.Get<PachinkoBall>() is { available: true } ball
            && !DeckInfoManager.populatingDisplayOrb
            && !GameBlockingWindow.windowOpen
            && NumShotsDiscarded < MaxDiscardedShots)
        {
            Discard(ball);
            ReplaceDiscardedOrb();
        }
    }

    private void Discard(PachinkoBall ball)
    {
        _audioSource.PlayOnce(_discardOrbClip);
        // Saved before the orb goes, because DrawBall gives the replacement this aim.
        _previousAimVector = ball.aimVector;
        NumShotsDiscarded++;
        if (ball.Object.Has<RefreshBoardOnDiscard>())
        {
            Peg.OnPegDestroyedMutable?.Invoke(Peg.PegType.RESET);
            ResetField(initialAssignment: false);
        }

        if (ball.Object.Has<ShuffleSpecialPegsOnDiscard>())
        {
            pegManager.ShufflePegs(pegManager.critPegs, Peg.PegType.CRIT);
            pegManager.ShufflePegs(pegManager.resetPegs, Peg.PegType.RESET);
        }

        OnOrbDiscarded?.Invoke();
        if (ball.Get<PersistentOrb>() is { } persistence)
        {
            _deckManager.ClearCurrentPersistCharges(persistence);
        }
    }

    private void ReplaceDiscardedOrb()
    {
        if (_deckManager.shuffledDeck.Count > 0)
        {
            DrawBall();
            return;
        }

        DestroyCurrentBall();
        // Without a free reload the discard ends the turn. The attack starts before the shuffle,
        // which may then finish while the enemies have their turn.
        if (!AttemptFreeReload())
        {
            StartAttacking();
        }

        ShuffleDeck();
    }
}
