namespace Gorvax.PegMinigame;

/// <summary>An orb as a prize.</summary>
public sealed class OrbReward(Template orb, DeckManager deckManager, Template infoWidgetPrefab) : Reward
{
    public Template Orb => orb;
    public Template InfoWidgetPrefab => infoWidgetPrefab;

    public override void Grant() => deckManager.AddOrbToDeck(orb);
}
