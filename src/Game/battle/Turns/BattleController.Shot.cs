/*
 * Follows a shot from firing until its balls are gone, and keeps the score that the attack will
 * use. ShotFired resets the counters, uses up the orb and takes its cost in health. Hits and
 * bounces then add entries to _damageAmounts and to _damageBonus through AddPeg and
 * GrantAdditionalBasicPeg. Split balls raise _remainingPachinkoBalls and lost ones lower it, and
 * the turn's state machine resolves the shot once none remain and no multihit is running.
 * Navigation balls share the scoring but are not counted.
 */
using Gorvax.Battle.Attacks;
using Gorvax.Battle.Pachinko;
using Gorvax.Board;
using Gorvax.Relics;

namespace Gorvax;

// Following the balls of a shot, and keeping its score.
public sealed partial class BattleController
{
    private const float LowHealthShare = 0.25f;
    private static readonly Vector2 CritTextOffset = new(0, 0.85f);

    private readonly List<float> _damageAmounts = [];
    /// <summary>
    /// Unlike the damage entries, these outlast the attack and are cleared only at the end of the
    /// turn.
    /// </summary>
    private readonly List<float> _damageMultipliers = [];
    /// <summary>
    /// Flat damage added beside the multiplied entries. DoAttack passes it on and sets it back to
    /// 0.
    /// </summary>
    private int _damageBonus;
    private int _remainingPachinkoBalls;
    /// <summary>
    /// Makes sure that a shot takes its orb out of the deck once at most, however many of its balls
    /// ask for it.
    /// </summary>
    private bool _isOrbUsedUp;
    private Vector2 _previousAimVector;

    /// <summary>One entry for each scoring hit of the shot: a multiple of the orb's damage per peg.</summary>
    public List<float> damageAmounts => _damageAmounts;

    /// <summary>
    /// Counts scoring hits rather than different pegs: bounces, multihit repeats and in-flight hits
    /// are included.
    /// </summary>
    public int NumPegsHit => _damageAmounts.Count;
    /// <summary>
    /// The product of the factors, so 2 and 1.5 give 3, and an empty list gives 1.
    /// </summary>
    public float damageMultiplier => _damageMultipliers.Aggregate(1f, static (product, factor) => product * factor);

    private static bool IsNavigating => _battleState == BattleState.NAVIGATION;

    public void AddDamageMultiplier(float mult) => _damageMultipliers.Add(mult);

    /// <summary>Scores a hit that no peg gave, and shows the total at a place: at the ball if that is zero.</summary>
    public void GrantAdditionalBasicPeg(Vector3 pos, float mult, int bonus)
    {
        // With a multiplier of 0 or less no hit is recorded, and only the bonus counts.
        if (mult > 0)
        {
            AddPeg(mult, 0);
        }

        _damageBonus += bonus;
        var place = pos == Vector3.Zero && FindActivePachinkoBall() is { } ball ? ball.Transform.Point : pos.XY();
        if (IsNavigating && _relicManager.RelicEffectActive(RelicEffect.SUPER_BOOTS))
        {
            _damageCountDisplay.DisplayHeal(NumPegsHit, place);
        }
        else
        {
            ShowRunningDamage(place);
        }
    }

    /// <summary>
    /// Both doublings can apply to one hit: at 20% health with both relics, a multiplier of 1 is
    /// stored as 4. The bonus is never doubled. Health is tested first, so the low-health relic is
    /// not tried above a quarter.
    /// </summary>
    public void AddPeg(float multiplier, int bonus)
    {
        if (_playerHealthController.playerHealthPercent <= LowHealthShare
            && _relicManager.AttemptUseRelic(RelicEffect.LOW_HEALTH_INCREASED_DAMAGE))
        {
            multiplier *= 2;
        }

        if (_relicManager.RelicEffectActive(RelicEffect.DOUBLE_DAMAGE_HURT_ON_PEG))
        {
            multiplier *= 2;
        }

        _damageAmounts.Add(multiplier);
        _damageBonus += bonus;
    }

    private void ShotFired(Vector2 aimVector)
    {
        // A navigation ball is fired after the battle is decided, so it stops here: the state
        // stays NAVIGATION, and no orb is used up or paid for.
        if (_isDecided || pachinkoBall is not { } orb)
        {
            return;
        }

        Advance(BattleState.AWAITING_SHOT_COMPLETION);
        _previousAimVector = aimVector;
        _pachinkoShotTimer = 0;
        _inflightRelicProcCount = 0;
        _remainingPachinkoBalls = 1;
        // Has to be cleared before UseUpOrb, which may set it. Clearing it afterwards would let a
        // split ball remove the orb a second time.
        _isOrbUsedUp = false;
        UseUpOrb(orb);
        PayForShot(orb);
        // Checked after the orb's cost is paid, so damage the shot does to the hero can bring
        // health low enough for the crit.
        if (_playerHealthController.playerHealthPercent <= RelicManager.GUARANTEED_CRIT_HEALTH_PERCENT
            && _relicManager.AttemptUseRelic(RelicEffect.LOW_HEALTH_GUARANTEED_CRIT))
        {
            ScoreCriticalHit(orb.Transform.Point);
        }

        _deckManager.ModifyStatsOnFire(orb);
    }

    /// <summary>Takes a one-shot orb out of the deck. One that persists leaves on its first shot.</summary>
    private void UseUpOrb(SceneObject orb)
    {
        // The first shot of a persisting orb is the one where its level equals the remaining count
        // plus 1. At level 3 that is 2 remaining; with 1 remaining, 3 differs from 2 and the shot
        // is a repeat.
        var isRepeat = orb.Get<PersistentOrb>() is { modifiedPersistLevel: > 0 } persistence
            && persistence.modifiedPersistLevel != persistence.remainingPersistence + 1;
        if (isRepeat || orb.Get<Attack>() is not { } attack)
        {
            return;
        }

        // An exhausted orb leaves only the battle deck, while a destroyed one leaves the lasting
        // deck too.
        if (attack.ExhaustOnFire)
        {
            _deckManager.RemoveOrbFromBattleDeck(orb);
        }
        else if (attack.DestroyOnFire)
        {
            RemoveOrbFromDeck(orb);
        }
    }

    /// <summary>
    /// The sign decides: 3 hurts the hero by 3, -3 heals 3, and 0 or no such component does
    /// nothing.
    /// </summary>
    private void PayForShot(SceneObject orb)
    {
        var selfDamage = orb.Get<AttackDamagesSelf>()?.selfDamage ?? 0;
        if (selfDamage > 0)
        {
            _playerHealthController.Damage(selfDamage);
        }
        else if (selfDamage < 0)
        {
            _playerHealthController.Heal(-selfDamage);
        }
    }

    // Every ball split off an egg is an egg too, and cracks on its own; the shot still spends one orb.
    private void RemoveOrbFromDeck(SceneObject orb)
    {
        // Reached both from UseUpOrb and from PachinkoBall.OnPachinkoBallPermanentDestruction,
        // hence the flag against repeats.
        if (!currentBallIsPersistBonusOrb && !_isOrbUsedUp)
        {
            _isOrbUsedUp = true;
            _deckManager.RemoveOrbFromBattleDeck(orb);
            _deckManager.RemoveSpecifiedOrbFromDeck(orb);
        }
    }

    private void AdditionalPachinkoBallCreated()
    {
        if (AwaitingShotCompletion())
        {
            _remainingPachinkoBalls++;
        }
    }

    /// <summary>
    /// A lost navigation ball means a new try on the board. In a normal shot only the count drops,
    /// and OnFrame notices when it reaches 0.
    /// </summary>
    private void HandlePachinkoBallDestroyed()
    {
        if (IsNavigating)
        {
            ResetNavigationAfterFailure();
        }
        else
        {
            _remainingPachinkoBalls--;
        }
    }

    private void HandlePachinkoBallWallBounce(Vector3 pos) => ScoreBounce(RelicEffect.WALL_BOUNCES_COUNT, pos);

    private void HandlePachinkoBallBouncerBounce(Vector3 pos) => ScoreBounce(RelicEffect.BOUNCERS_COUNT, pos);

    private void ScoreBounce(RelicEffect effect, Vector3 pos)
    {
        // While navigating, bounces score only with SUPER_BOOTS. That is tested first, so the
        // bounce relic is not used for nothing.
        if ((!IsNavigating || _relicManager.RelicEffectActive(RelicEffect.SUPER_BOOTS))
            && _relicManager.AttemptUseRelic(effect))
        {
            GrantAdditionalBasicPeg(pos, 1, 0);
            _relicManager.AttemptUseRelic(RelicEffect.SUPER_BOOTS);
        }
    }

    private void ScoreCriticalHit(Vector2 place)
    {
        CountCriticalHit();
        // The count already includes this crit, so the stacking relic is tried from the second one
        // on.
        var stacks = _criticalHitCount > 1 && _relicManager.AttemptUseRelic(RelicEffect.CRITS_STACK);
        _damageCountDisplay.DisplayCritText(_criticalHitCount, place + CritTextOffset, stacks);
    }

    private void ShowRunningDamage(Vector2 place)
    {
        // Uses the same figures that DoAttack will pass, so the number on screen follows the
        // coming attack.
        var total = _attackManager.GetCurrentDamage(
            [.. _damageAmounts], damageMultiplier, _damageBonus, _criticalHitCount, displayNegative: true);
        if (_attackManager.isHeal)
        {
            _damageCountDisplay.DisplayHeal(total, place);
        }
        else
        {
            _damageCountDisplay.DisplayDamage(total, place);
        }
    }

    /// <summary>
    /// Prefers the orb from the launcher, then looks for another ball still in play, such as one
    /// split off, and gives null if there is none.
    /// </summary>
    private SceneObject? FindActivePachinkoBall() =>
        IsInPlay(pachinkoBall) ? pachinkoBall : Stage.FindAllWithTag("PachinkoBall").Find(IsInPlay);

    private static bool IsInPlay(SceneObject? orb) =>
        orb is { IsActive: true } && orb.Get<PachinkoBall>() is { } ball && !ball.IsAwaitingResults();
}
