namespace Gorvax;

// An orb that leaves the run deck is not destroyed before the next deck is built, so callers can still read it.
public sealed partial class DeckManager
{
    public int GetNumberOfStonesInDeck() => completeDeck.Count(orb => AttackOf(orb).IsStone);

    public List<SceneObject> GetUpgradeableOrbs() => completeDeck.FindAll(IsUpgradeable);

    /// <summary>The upgradeable orbs of the draw stack, from the top down.</summary>
    public List<SceneObject> GetShuffledUpgradeableOrbs() => [.. shuffledDeck.Where(IsUpgradeable)];

    public void RemoveRandomOrbFromDeck()
    {
        if (DeckSize > 0)
        {
            RemoveSpecifiedOrbFromDeck(Rng.Pick(completeDeck));
        }
    }

    [DialogueOperation]
    public void RemoveHalfOrbs()
    {
        for (var left = DeckSize / 2; left > 0; left--)
        {
            RemoveRandomOrbFromDeck();
        }
    }

    public void RemoveSpecifiedOrbFromDeck(Template orb) => RemoveSpecifiedOrbFromDeck(orb.Root);

    /// <summary>Removes that very orb from the run deck or, given a copy, the first one of its kind.</summary>
    public void RemoveSpecifiedOrbFromDeck(SceneObject orb)
    {
        if (!completeDeck.Remove(orb) && !completeDeck.Remove(FindEquivalent(completeDeck, orb) ?? orb))
        {
            Log.Warning($"Attempt to remove {AttackOf(orb).GetNameWithLevel()} from completeDeck failed.");
        }

        onDeckSizeChanged?.Invoke();
    }

    /// <summary>Without <paramref name="deepRemove"/>, no other orb of the kind stands in for this one.</summary>
    public void SoftRemoveSpecifiedOrbFromDeck(SceneObject orb, bool deepRemove)
    {
        if (deepRemove || completeDeck.Contains(orb))
        {
            RemoveSpecifiedOrbFromDeck(orb);
        }
    }

    /// <summary>Returns the template of the new orb, or null if no orb can be upgraded.</summary>
    public Template? UpgradeRandomOrb() =>
        GetUpgradeableOrbs() is [_, ..] orbs ? UpgradeSpecificOrb(Rng.Pick(orbs)) : null;

    /// <summary>Swaps an orb for its next level, if it has one, and returns that template.</summary>
    public Template? UpgradeSpecificOrb(SceneObject toUpgrade)
    {
        var nextLevel = AttackOf(toUpgrade).NextLevelPrefab;
        if (nextLevel is not null)
        {
            AddOrbToDeckSilent(nextLevel);
            RemoveSpecifiedOrbFromDeck(toUpgrade);
        }

        return nextLevel;
    }

    [DialogueOperation]
    public void DuplicateAllOrbs()
    {
        ShuffleCompleteDeck(fromComplete: true);
        completeDeck.ToList().ForEach(AddOrbToDeck);
    }

    private static bool IsUpgradeable(SceneObject orb) => AttackOf(orb).NextLevelPrefab is not null;
}
