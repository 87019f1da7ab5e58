namespace Gorvax.Relics;

/// <summary>The relics of the run.</summary>
public sealed partial class RelicManager : Asset
{
    public const float MAGNET_DISTANCE = 2.625f;
    public const float MAGNET_REGULAR_FORCE = 1;
    public const float MAGNET_LONG_FORCE = 0.8f;
    public const float MAGNET_SPECIAL_PEG_FORCE = 5;
    public const float STRONG_SHOT_POWER = 2;
    public const float WEAK_SHOT_POWER = 0.5f;

    private readonly HashSet<RelicEffect> _owned = [];

    public bool RelicEffectActive(RelicEffect re) => _owned.Contains(re);

    public bool AttemptUseRelic(RelicEffect re) => RelicEffectActive(re);
}
