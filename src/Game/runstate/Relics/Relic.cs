namespace Gorvax.Relics;

/// <summary>A keepsake that bends one rule of the game for the rest of the run.</summary>
public sealed class Relic : Asset
{
    /// <summary>The text parameter that stands for <see cref="RelicManager.GetDeckSizeHealValue"/>.</summary>
    public const string DeckSizeHealParameter = "DECK_SIZE_HEAL_TOTAL";

    /// <summary>The text parameter for the bonus that the echo relic adds to the next attack; empty outside a battle.</summary>
    public const string EchoBonusParameter = "ECHO_CURRENT_DMG";

    public string locKey = null!;
    public string descMod = "";
    public Sprite sprite = null!;
    public Sound? useSfx;
    public RelicEffect effect;

    public string nameKey => $"Relics/{locKey}_name";
    public string descKey => $"Relics/{locKey}_desc{descMod}";

    public string Description =>
        Loc.Get(descKey, (DeckSizeHealParameter, RelicManager.GetDeckSizeHealValue()), (EchoBonusParameter, ""));

    protected override void Check(ContentCheck check)
    {
        check.Term(nameKey);
        check.Term(descKey);
    }
}
