namespace Gorvax.Battle;

// The relics that heal, hurt or shield the player when something happens on the board or in the deck.
public sealed partial class PlayerHealthController
{
    private void CheckForRelicOnReload(int deckSize) =>
        HealByRelic(RelicEffect.HEAL_ON_RELOAD, RelicManager.HEAL_ON_RELOAD_AMOUNT);

    private void CheckForRelicOnRefreshPotion() =>
        HealByRelic(RelicEffect.HEAL_ON_REFRESH_POTION, _relicManager.REFRESH_POTION_HEAL_AMOUNT);

    // It lasts until the next draw, and so covers the enemies' turn that a reload costs.
    private void CheckForRelicOnReloadStart() =>
        _immuneFromReload |= _relicManager.RelicEffectActive(RelicEffect.NO_DAMAGE_ON_RELOAD);

    private void EndRelicImmunity(SceneObject drawnOrb) => _immuneFromReload = false;

    private void HandlePegDestroyed(Peg.PegType type, Peg peg)
    {
        HealByRelic(RelicEffect.HEAL_ON_PEG_HITS, 1);
        if (_relicManager.AttemptUseRelic(RelicEffect.DOUBLE_DAMAGE_HURT_ON_PEG))
        {
            Damage(RelicManager.SKULL_WAND_SELF_DMG);
        }
    }

    private void HealByRelic(RelicEffect effect, float amount)
    {
        if (_relicManager.AttemptUseRelic(effect))
        {
            Heal(amount);
        }
    }
}
