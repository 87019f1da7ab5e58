/*
 * Lets a script offer orbs first and act on one later. A populate operation passes its candidates
 * to OfferOrbs, which stores each under a key such as randomOrb0 and publishes its name; an
 * upgrade or removal by key then finds the orb through OfferedOrb. Duplication and pool gifts skip
 * the choice and go through GiveOrbs. A key therefore works only after its offer, until the next
 * offer or GiveOrbs call clears the mapping.
 */
namespace Gorvax;

// What scenario scripts do to the deck. Each operation names the orbs it touched in script variables.
public sealed partial class DeckManager
{
    /// <summary>The orbs last put before the player, by the variable that names each.</summary>
    private readonly Dictionary<string, SceneObject> _dialogueOrbMapping = [];

    public void ClearDialogueOrbMapping() => _dialogueOrbMapping.Clear();

    /// <summary>Lets a script make sure that it never takes the last orb.</summary>
    [DialogueOperation]
    public void DialoguePopulateDeckSize() => DialogueVariables.Set("deckSize", DeckSize);

    [DialogueOperation]
    public void DialoguePopulateRandomOrbs(int numChosen)
    {
        ShuffleCompleteDeck(fromComplete: true);
        // Count is read once, but the pops run lazily as OfferOrbs takes orbs: from a stack of 5
        // with numChosen 3, three are popped and two stay.
        OfferOrbs(Enumerable.Range(0, shuffledDeck.Count).Select(_ => shuffledDeck.Pop()), numChosen);
    }

    [DialogueOperation]
    public void DialoguePopulateUpgradableOrbs(int numChosen)
    {
        ShuffleCompleteDeck(fromComplete: true);
        OfferOrbs(GetShuffledUpgradeableOrbs(), numChosen);
    }

    [DialogueOperation]
    public void DialoguePopulateLowestStones(int numChosen)
    {
        ShuffleCompleteDeck(fromComplete: true);
        var stones = completeDeck.Where(orb => AttackOf(orb) is { IsStone: true, Level: >= 1 and <= 3 });
        // The sort is stable, so stones of equal level keep the order in which they were gained.
        OfferOrbs(stones.OrderBy(orb => AttackOf(orb).Level), numChosen);
    }

    [DialogueOperation]
    public void DialogueUpgradeOrb(string orbKey)
    {
        // If the key is unknown or the orb has no next level, the variables keep their earlier
        // values.
        if (OfferedOrb(orbKey) is { } orb && UpgradeSpecificOrb(orb)?.Get<Attack>() is { } upgraded)
        {
            DialogueVariables.SetName("upgradedOrb", () => upgraded.Name);
            DialogueVariables.SetName("upgradedOrbVerbose", upgraded.GetNameWithLevel);
            DialogueVariables.Set("upgradedLevel", upgraded.Level);
        }
    }

    [DialogueOperation]
    public void DialogueRemoveOrb(string orbKey)
    {
        if (OfferedOrb(orbKey) is { } orb)
        {
            DialogueRemoveOrb(orb);
        }
    }

    [DialogueOperation]
    public void DialogueRemoveOrb(Template orbToRemove) => DialogueRemoveOrb(orbToRemove.Root);

    public void DialogueRemoveOrb(SceneObject orbToRemove)
    {
        RemoveSpecifiedOrbFromDeck(orbToRemove);
        // The name can still be read here because a removed orb is not destroyed before the next
        // deck is built.
        Publish("lostOrb", orbToRemove);
    }

    [DialogueOperation]
    public void DialogueAddOrb(Template orbToAdd)
    {
        AddOrbToDeck(orbToAdd);
        Publish("addedOrb", orbToAdd.Root);
    }

    [DialogueOperation]
    public void DialogueDuplicateRandomOrb()
    {
        ShuffleCompleteDeck(fromComplete: true);
        // Take reads the top orb without popping it, and AddOrbToDeck adds a copy.
        GiveOrbs(shuffledDeck.Take(1));
    }

    [DialogueOperation]
    public void AddRandomOrbFromPool(OrbPool orbPool) => GiveRandomOrbs(orbPool, 1);

    [DialogueOperation]
    public void AddThreeRandomOrbsFromPool(OrbPool orbPool) => GiveRandomOrbs(orbPool, 3);

    [DialogueOperation]
    public void DialogueAddMultipleOrbs(OrbPool orbPool) => GiveOrbs(orbPool.AvailableOrbs.Select(orb => orb.Root));

    [DialogueOperation]
    public void DialogueRemoveAllOrbsAndAddNew(OrbPool orbPool)
    {
        completeDeck.Clear();
        DialogueAddMultipleOrbs(orbPool);
    }

    private static void Publish(string variable, SceneObject orb) =>
        DialogueVariables.SetName(variable, AttackOf(orb).GetNameWithLevel);

    private void OfferOrbs(IEnumerable<SceneObject> orbs, int most)
    {
        ClearDialogueOrbMapping();
        foreach (var (index, orb) in orbs.Take(most).Index())
        {
            var variable = $"randomOrb{index}";
            _dialogueOrbMapping[variable] = orb;
            Publish(variable, orb);
        }
    }

    private SceneObject? OfferedOrb(string orbKey)
    {
        if (!_dialogueOrbMapping.TryGetValue(orbKey, out var orb))
        {
            Log.Error($"No orb has been offered as '{orbKey}'.");
        }

        return orb;
    }

    /// <summary>
    /// Draws with replacement, so a gift of three can hold the same orb twice.
    /// </summary>
    private void GiveRandomOrbs(OrbPool orbPool, int count) =>
        GiveOrbs(Enumerable.Range(0, count).Select(_ => Rng.Pick(orbPool.AvailableOrbs).Root));

    /// <summary>
    /// The sequence is read while the run deck grows, so it must not be a live query over
    /// completeDeck, whose enumeration would throw.
    /// </summary>
    private void GiveOrbs(IEnumerable<SceneObject> orbs)
    {
        ClearDialogueOrbMapping();
        foreach (var (index, orb) in orbs.Index())
        {
            AddOrbToDeck(orb);
            Publish($"orb{index}", orb);
        }
    }
}
