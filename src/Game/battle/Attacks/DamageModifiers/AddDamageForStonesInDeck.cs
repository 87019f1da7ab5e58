/*
 * Counts the orbs in a deck whose attack is a stone, or a boulder or monolith where the flags
 * allow it, and turns that count into a bonus.
 */
using Gorvax.Relics;

namespace Gorvax.Battle.Attacks.DamageModifiers;

/// <summary>Makes an orb stronger for every stone in the deck.</summary>
public sealed class AddDamageForStonesInDeck : AttackBaseDamageModifier, IDescriptionParameters
{
    public int damagePerStone = 1;
    public int critPerStone = 2;
    public bool includeBoulder;
    public bool includeMonolith;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [("STONE_BONUS_DMG", damagePerStone), ("STONE_BONUS_CRIT", critPerStone)];

    public override float GetDamageMod(DeckManager? deckManager, RelicManager? relicManager, int critCount)
    {
        if (deckManager is null)
        {
            return 0;
        }

        // Between battles the battle deck holds only the remains of the last one.
        var isInBattle = deckManager.battleDeck is [_, ..] copies && copies.TrueForAll(static orb => orb.Exists());
        // An empty battle deck, or one holding even a single orb that no longer exists, sends the
        // count to the complete deck.
        var deck = isInBattle ? deckManager.battleDeck : DeckManager.completeDeck;
        // The crit count only selects the rate: with the defaults, four stones give 4 without a
        // crit and 8 with one crit or three.
        return deck.Count(Counts) * (critCount != 0 ? critPerStone : damagePerStone);
    }

    private bool Counts(SceneObject orb) => orb.Exists() && orb.TryGet<Attack>(out var attack)
        && (attack.IsStone || (includeBoulder && attack.IsBoulder) || (includeMonolith && attack.IsMonolith));
}
