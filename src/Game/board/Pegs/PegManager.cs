/*
 * Keeps track of which pegs are ordinary and which are special. AddPegs enters new pegs in both
 * _allPegs and the pool _nonSpecialPegs. A draw takes a peg out of the pool and converts it; crit
 * and refresh pegs then go into critPegs or resetPegs, while new bombs go into no list here. When
 * a peg reports its destruction, HandlePegDestruction strikes it off the list of its kind, and
 * ResetPegs returns it to the pool once it is a live regular peg again.
 */
using Gorvax.Relics;
using Gorvax.Zavivovod;
using static Gorvax.Peg;

namespace Gorvax.Battle;

/// <summary>
/// A battle's register of its pegs: it picks the crit and refresh pegs, refreshes the board, and hands out bombs and
/// slime. The battle disposes of it when it ends.
/// </summary>
public sealed class PegManager : IDisposable
{
    private static readonly (PegType Kind, RelicEffect Relic, int Extra)[] ExtraPegs =
    [
        (PegType.CRIT, RelicEffect.ADDITIONAL_CRIT1, 1),
        (PegType.CRIT, RelicEffect.ADDITIONAL_CRIT2, 2),
        (PegType.CRIT, RelicEffect.CRIT_PIT, 2),
        (PegType.CRIT, RelicEffect.ADDITIONAL_CRIT3, 3),
        (PegType.RESET, RelicEffect.ADDITIONAL_REFRESH1, 1),
        (PegType.RESET, RelicEffect.ADDITIONAL_REFRESH2, 2),
        (PegType.RESET, RelicEffect.ADDITIONAL_REFRESH3, 3),
    ];

    private readonly List<Peg> _allPegs = [];
    private readonly List<Bomb> _bombs;
    private readonly RelicManager _relicManager;
    private readonly ZavivovodManager? _zavivovodManager;

    /// <summary>The pool from which special pegs and bombs are drawn.</summary>
    private readonly List<Peg> _nonSpecialPegs = [];

    /// <summary>The peg whose hit began the latest refresh, which is left out of it.</summary>
    private Peg? _lastHitResetPeg;

    public PegManager(
        IEnumerable<Peg> allPegs,
        IEnumerable<Bomb> bombs,
        RelicManager relicManager,
        ZavivovodManager? zavivovodManager)
    {
        (_bombs, _relicManager, _zavivovodManager) = ([.. bombs], relicManager, zavivovodManager);
        AddPegs(allPegs);
        OnPegDestroyed += HandlePegDestruction;
    }

    public List<Peg> resetPegs { get; } = [];
    public List<Peg> critPegs { get; } = [];

    /// <summary>
    /// OnPegDestroyed is static and outlives the battle. Without this, the old manager would stay
    /// in memory and go on handling the pegs of later battles.
    /// </summary>
    public void Dispose() => OnPegDestroyed -= HandlePegDestruction;

    public void AddPeg(Peg peg) => AddPegs([peg]);

    public void AddPegs(IEnumerable<Peg> newPegs)
    {
        // The new pegs are copied out first, because a lazy query would find them all known by the
        // second AddRange. Except also drops duplicates within newPegs, so _allPegs holds each peg
        // once.
        List<Peg> unknown = [.. newPegs.Except(_allPegs)];
        _allPegs.AddRange(unknown);
        _nonSpecialPegs.AddRange(unknown);
    }

    public void AddBomb(Bomb bomb) => _bombs.Add(bomb);

    public void BombsThrown() => _bombs.ForEach(static bomb => bomb.BombsThrown());

    /// <summary>
    /// Crit and refresh pegs start from 2, or from 1 when FewerSpecialPegs is true, and active
    /// relics add to either: ADDITIONAL_CRIT1 with CRIT_PIT gives 2 + 1 + 2 = 5 crit pegs. Other
    /// kinds get 1.
    /// </summary>
    public int GetPegCount(PegType type) => type is PegType.CRIT or PegType.RESET
        ? (_zavivovodManager?.FewerSpecialPegs() == true ? 1 : 2) + ExtraPegs
            .Where(bonus => bonus.Kind == type && _relicManager.RelicEffectActive(bonus.Relic))
            .Sum(bonus => bonus.Extra)
        : 1;

    public void CreateRefreshPegs() => CreateSpecialPegs(resetPegs, PegType.RESET);

    /// <summary>Draws pegs of a kind into a list. A negative count asks for as many as a board should have.</summary>
    public void CreateSpecialPegs(List<Peg> specialPegs, PegType type, int count = -1)
    {
        count = count < 0 ? GetPegCount(type) : count;
        if (type == PegType.RESET)
        {
            // For refresh pegs the count is a total to reach: if 2 are wanted and 1 in the list is
            // still live, only 1 is drawn. For other kinds the count is added to what the list
            // holds.
            count -= specialPegs.Count(peg => !peg.IsDisabled());
        }

        // The count is tested before the draw, since drawing already converts a peg. An empty pool
        // yields null and ends the loop with fewer pegs than asked for.
        for (; count > 0 && CreateSpecialPeg(type) is { } peg; count--)
        {
            specialPegs.Add(peg);
        }
    }

    public void ShuffleSpecialPegs(bool forceRefresh)
    {
        ShufflePegs(critPegs, PegType.CRIT);
        if (forceRefresh || _relicManager.RelicEffectActive(RelicEffect.SHUFFLE_REFRESH_PEG))
        {
            ShufflePegs(resetPegs, PegType.RESET);
        }
    }

    /// <summary>Refreshes the board.</summary>
    public void ResetPegs(bool crit)
    {
        // One snapshot serves the whole loop, although the pool grows meanwhile, because no peg
        // comes up twice in _allPegs.
        var pooled = _nonSpecialPegs.ToHashSet();
        foreach (var peg in _allPegs.Where(peg => peg != _lastHitResetPeg).ToList())
        {
            ResetPeg(peg, crit);
            if (peg.pegType == PegType.REGULAR && !peg.IsDisabled() && !pooled.Contains(peg))
            {
                _nonSpecialPegs.Add(peg);
            }
        }

        if (_relicManager.AttemptUseRelic(RelicEffect.BOMBS_RESPAWN))
        {
            _bombs.ForEach(static bomb => bomb.Reset(criticalHitActive: false));
        }
    }

    public void ConvertPegsToBombs(int numToConvert, bool rigged)
    {
        // This is a filtered copy, so a chosen peg must be taken out of both the copy and the
        // pool. Otherwise it could be picked again here or later drawn as a crit peg.
        var candidates = _nonSpecialPegs.FindAll(static peg => peg.SupportsPegType(PegType.BOMB));
        for (; numToConvert > 0 && candidates.Count > 0; numToConvert--)
        {
            var peg = TakeAtRandom(candidates);
            _nonSpecialPegs.Remove(peg);
            peg.ConvertPegToType(PegType.BOMB);
            if (rigged)
            {
                peg.Object.GetInChildren<Bomb>(includeInactive: true)?.ConvertToRigged();
            }
        }
    }

    /// <summary>Coats that many bare pegs, and at least one.</summary>
    public void ApplyEnemySlimeToPegs(SlimeType slimeType, int numToSlime)
    {
        // The pegs are asked about Slow whichever slime is to be applied. A round peg agrees only
        // if its present coat ranks below Slow, and a SlimeOnlyPeg always refuses.
        var bare = _allPegs.FindAll(static peg =>
            !peg.IsDisabled() && peg.SupportsPegType(PegType.SLIME_ONLY, SlimeType.Slow));
        for (var left = Math.Max(1, numToSlime); left > 0 && bare.Count > 0; left--)
        {
            TakeAtRandom(bare).ApplySlimeToPeg(slimeType);
        }
    }

    /// <summary>
    /// Removes the pick so that repeated calls give different pegs. Callers check first that the
    /// list is not empty.
    /// </summary>
    private static Peg TakeAtRandom(List<Peg> pegs)
    {
        var peg = Rng.Pick(pegs);
        pegs.Remove(peg);
        return peg;
    }

    private Peg? CreateSpecialPeg(PegType type)
    {
        // The pruning lasts beyond this draw: a peg that is popped or cannot take this type also
        // leaves the pool for bombs, until ResetPegs finds it live and regular.
        _nonSpecialPegs.RemoveAll(peg => peg.IsDisabled() || !peg.SupportsPegType(type));
        var peg = _nonSpecialPegs.Count > 0 ? TakeAtRandom(_nonSpecialPegs) : null;
        peg?.ConvertPegToType(type);
        return peg;
    }

    /// <summary>Draws a kind anew. The old pegs return to the pool only afterwards, so each one moves.</summary>
    public void ShufflePegs(List<Peg> specialPegs, PegType type)
    {
        List<Peg> previous = [.. specialPegs];
        specialPegs.Clear();
        // The list is empty by now, so for refresh pegs too the full number is drawn.
        CreateSpecialPegs(specialPegs, type);
        foreach (var peg in previous)
        {
            if (peg.pegType == PegType.DESTROYED || peg.IsDisabled() || _nonSpecialPegs.Contains(peg))
            {
                specialPegs.Remove(peg);
            }
            else
            {
                // Reset makes the old special peg regular again, which it must be before it may
                // rejoin the pool.
                peg.Reset(BattleController.criticalActive);
                _nonSpecialPegs.Add(peg);
            }
        }
    }

    private void ResetPeg(Peg peg, bool crit)
    {
        // Pegs still in play are mostly left alone, so live crit and refresh pegs keep their kind.
        // Only one that IsDelayedDeath reports, and that is neither of these, is reset early.
        if (!peg.IsDisabled() || peg.pegType == PegType.DESTROYED)
        {
            if (peg.IsDelayedDeath() && peg.pegType is not (PegType.CRIT or PegType.RESET))
            {
                peg.Reset(crit);
            }
        }
        else if (_relicManager.RelicEffectActive(RelicEffect.PEG_TO_BOMB) && peg.SupportsPegType(PegType.BOMB)
            && Rng.Value < _relicManager.PEG_TO_BOMB_CHANCE)
        {
            // The relic is used only once the roll has succeeded; the condition above merely asks
            // whether it is active.
            _relicManager.AttemptUseRelic(RelicEffect.PEG_TO_BOMB);
            peg.ConvertPegToType(PegType.BOMB);
        }
        else
        {
            peg.Object.SetActive(true);
            peg.Reset(crit);
        }
    }

    private void HandlePegDestruction(PegType type, Peg peg)
    {
        if (type == PegType.RESET
            || (type == PegType.CRIT && _relicManager.RelicEffectActive(RelicEffect.CRIT_ALSO_REFRESH)))
        {
            // Remembered for ResetPegs, which passes over this peg so that the refresh does not
            // bring back the one that caused it.
            _lastHitResetPeg = peg;
        }

        (type switch
        {
            PegType.RESET => resetPegs,
            PegType.CRIT => critPegs,
            PegType.REGULAR => _nonSpecialPegs,
            _ => null,
        })?.Remove(peg);
    }
}
