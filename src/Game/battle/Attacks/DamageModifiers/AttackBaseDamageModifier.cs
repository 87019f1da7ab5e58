using Gorvax.Relics;

namespace Gorvax.Battle.Attacks.DamageModifiers;

/// <summary>A part of an orb that adds to what each peg is worth.</summary>
public abstract class AttackBaseDamageModifier : Component
{
    public virtual float GetDamageMod(DeckManager? deckManager, RelicManager? relicManager, int critCount) => 0;
}
