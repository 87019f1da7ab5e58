using Gorvax.Relics;

namespace Gorvax.PegMinigame;

/// <summary>A relic as a prize.</summary>
public sealed class RelicReward(Relic relic, RelicManager relicManager) : Reward
{
    public Relic Relic => relic;

    public override void Grant() => relicManager.AddRelic(relic);
}
