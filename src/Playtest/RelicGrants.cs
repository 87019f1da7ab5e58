namespace Gorvax.Playtest;

/// <summary>Gives the hero relics by what they do, so that no test depends on what a relic is called.</summary>
public static class RelicGrants
{
    public static void Grant(this RelicManager relics, params IEnumerable<RelicEffect> effects)
    {
        foreach (var effect in effects)
        {
            relics.AddRelic(relics.AllRelics.First(relic => relic.effect == effect));
        }
    }
}
