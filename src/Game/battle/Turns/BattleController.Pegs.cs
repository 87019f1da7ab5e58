/*
 * Turns peg hits into score and brings the board back after a refresh. Peg.OnPegDestroyed leads to
 * HandlePegDestruction, which passes the hit to ScorePeg while a shot or a navigation ball is in
 * play. A multihit raises the same event again over time, so its repeats take the same path. A
 * refresh won by a scored hit waits for the end of the frame, and long pegs with a delayed death
 * are settled by ResolveDelayedDeathPegs when DoAttack ends the shot.
 */
using Gorvax.Battle;
using Gorvax.Battle.Attacks;
using Gorvax.Relics;

namespace Gorvax;

// What a hit peg is worth, and refreshing the board.
public sealed partial class BattleController
{
    /// <summary>Long pegs that the shot has cleared, which stay solid until it is over.</summary>
    private readonly List<LongPeg> _delayedDeathPegs = [];

    /// <summary>
    /// Set as soon as a scored hit asks for a refresh, and read and cleared by EnsureRefreshPeg.
    /// </summary>
    private bool _hitResetPegThisTurn;
    /// <summary>
    /// Counts the RepeatHit routines still running. IsShotInPlay holds the shot open until it is
    /// back to 0, so late repeats still score.
    /// </summary>
    private int _ongoingMultihitAnimations;

    /// <summary>Brings the cleared pegs back or, at the start of the battle, deals the first special pegs.</summary>
    public void ResetField(bool initialAssignment)
    {
        // These pegs must be restored and forgotten first, or ResolveDelayedDeathPegs could later
        // deactivate pegs that this refresh has just brought back.
        _delayedDeathPegs.ForEach(static peg => peg.HardReset());
        _delayedDeathPegs.Clear();
        if (initialAssignment)
        {
            pegManager.CreateRefreshPegs();
            if (_allPegs.Count > 1)
            {
                pegManager.ShuffleSpecialPegs(false);
            }

            return;
        }

        pegManager.ResetPegs(criticalActive);
        pegManager.CreateRefreshPegs();
        AnnounceRefresh();
    }

    /// <summary>
    /// Waiting for the end of the frame lets the current hit finish scoring first. A crit counted
    /// by that same hit is then already visible to ResetField through criticalActive.
    /// </summary>
    private void ResetFieldAtEndOfFrame()
    {
        _hitResetPegThisTurn = true;
        After(Wait.FrameEnd, () => ResetField(initialAssignment: false));
    }

    /// <summary>
    /// Outside a shot or navigation a hit earns nothing, but a refresh peg still restores the
    /// board, and does so at once.
    /// </summary>
    private void HandlePegDestruction(Peg.PegType type, Peg? peg)
    {
        if (peg is null)
        {
            return;
        }

        if (AwaitingShotCompletion() || IsNavigating)
        {
            ScorePeg(type, peg);
        }
        else if (type == Peg.PegType.RESET)
        {
            ResetField(initialAssignment: false);
        }
    }

    private void ScorePeg(Peg.PegType type, Peg peg)
    {
        // A multihit reports the same peg several times, so the Contains check keeps it to one
        // entry.
        if (peg is LongPeg longPeg && peg.IsDelayedDeath() && !_delayedDeathPegs.Contains(longPeg))
        {
            _delayedDeathPegs.Add(longPeg);
        }

        var isCritical = type == Peg.PegType.CRIT;
        switch (type)
        {
            case Peg.PegType.RESET:
                // A refresh peg counts as a crit only if this relic takes effect, which overrides
                // the type test above.
                isCritical = _relicManager.AttemptUseRelic(RelicEffect.REFRESH_ALSO_CRIT);
                ScoreSpecialPeg(peg);
                ResetFieldAtEndOfFrame();
                break;
            case Peg.PegType.CRIT:
                ClearCritPeg(peg);
                break;
            case Peg.PegType.BOMB:
                CountBomb(peg is Bomb { isRigged: true });
                break;
            default:
                AddPeg(peg.DamageMultiplier, peg.buffAmount);
                break;
        }

        // With no orb on the launcher the comparison is null != true, so the hit is still shown.
        // An orb with EmptyAction skips ShowHit, and with it the counting of a crit.
        if (pachinkoBall?.Has<EmptyAction>() != true)
        {
            ShowHit(peg.GetCenterOfPeg().XY(), isCritical);
        }
    }

    private void ClearCritPeg(Peg peg)
    {
        var refreshes = _relicManager.AttemptUseRelic(RelicEffect.CRIT_ALSO_REFRESH);
        // A long peg is reset here when the crit also refreshes; with UNPOPPABLE_PEGS that happens
        // to a crit peg of either kind.
        if ((refreshes && peg is LongPeg) || _relicManager.RelicEffectActive(RelicEffect.UNPOPPABLE_PEGS))
        {
            peg.Reset(true);
        }

        ScoreSpecialPeg(peg);
        if (refreshes)
        {
            ResetFieldAtEndOfFrame();
        }
    }

    /// <summary>
    /// Refresh and crit pegs add a damage entry only when this relic takes effect; without it they
    /// do just their special work.
    /// </summary>
    private void ScoreSpecialPeg(Peg peg)
    {
        if (_relicManager.AttemptUseRelic(RelicEffect.POTION_PEGS_COUNT))
        {
            AddPeg(peg.DamageMultiplier, peg.buffAmount);
        }
    }

    private void ShowHit(Vector2 place, bool isCritical)
    {
        // The crit is counted before the damage is shown, so the running total already includes
        // it.
        if (isCritical)
        {
            ScoreCriticalHit(place);
        }

        if (!IsNavigating)
        {
            ShowRunningDamage(place);
        }
        else if (_relicManager.AttemptUseRelic(RelicEffect.SUPER_BOOTS))
        {
            _damageCountDisplay.DisplayHeal(NumPegsHit, place);
        }
    }

    /// <summary>
    /// Repeats of a refresh peg are sent as REGULAR, so they score as plain hits and do not refresh
    /// the board again.
    /// </summary>
    private void HandlePegMultihit(Peg.PegType pegType, Peg peg, int multihitLevel) =>
        Run(RepeatHit(pegType == Peg.PegType.RESET ? Peg.PegType.REGULAR : pegType, peg, multihitLevel));

    /// <summary>
    /// Waits before each repeat: with times at 3, hits come about 0.22, 0.44 and 0.66 seconds after
    /// the start. With 0 there are none, and the counter goes up and straight down again.
    /// </summary>
    private IEnumerator<Wait> RepeatHit(Peg.PegType type, Peg peg, int times)
    {
        _ongoingMultihitAnimations++;
        for (var i = 0; i < times; i++)
        {
            yield return Wait.Seconds(MULTIHIT_DISPLAY_DELAY);
            Peg.OnPegDestroyed?.Invoke(type, peg);
            if (peg.slimeType == Peg.SlimeType.HealSlime)
            {
                PlayerHealthController.OnExternalHealRequested?.Invoke(1);
            }
        }

        _ongoingMultihitAnimations--;
    }

    /// <summary>
    /// While the board is still being built there is no pegManager. Pegs are kept in _allPegs,
    /// which BuildBoard later hands to the new manager, and BuildBoard searches for bombs itself.
    /// </summary>
    private void HandlePegAdded(SceneObject added)
    {
        var peg = added.Require<Peg>();
        if (peg is Bomb bomb)
        {
            pegManager?.AddBomb(bomb);
        }
        else
        {
            _allPegs.Add(peg);
            pegManager?.AddPeg(peg);
        }
    }

    /// <summary>
    /// Settles long pegs once the shot's damage has been handed over: those due to be destroyed are
    /// switched off, the others are restored.
    /// </summary>
    private void ResolveDelayedDeathPegs()
    {
        foreach (var peg in _delayedDeathPegs)
        {
            if (peg.ShouldDestroyPegOnHit())
            {
                peg.SetActiveStatus(false);
            }
            else
            {
                peg.HardReset();
            }
        }

        _delayedDeathPegs.Clear();
    }

    /// <summary>A turn that used a refresh peg never leaves the board without one.</summary>
    private void EnsureRefreshPeg()
    {
        // The flag is copied and cleared before the early return, so it cannot carry over into a
        // later turn.
        var wasRefreshed = _hitResetPegThisTurn;
        _hitResetPegThisTurn = false;
        if (!wasRefreshed || GetResetPegIndex() >= 0)
        {
            return;
        }

        if (App.IsDebugBuild && !_relicManager.RelicEffectActive(RelicEffect.UNPOPPABLE_PEGS))
        {
            Log.Warning("We've somehow ended up with no reset potion this turn. Creating one randomly...");
        }

        pegManager.CreateRefreshPegs();
    }

    /// <summary>
    /// Gives -1 when no refresh peg is both active and enabled, which EnsureRefreshPeg takes as the
    /// sign to create some.
    /// </summary>
    private int GetResetPegIndex() =>
        _allPegs.FindIndex(static peg => peg.pegType == Peg.PegType.RESET && peg.Object.IsActive && !peg.IsDisabled());
}
