using Gorvax.Relics;

namespace Gorvax.Battle.Pachinko;

/// <summary>Keeps an orb on top of the draw stack, so that it is fired several times in a row.</summary>
public sealed class PersistentOrb : Component, IDescriptionParameters
{
    /// <summary>How many shots follow the first.</summary>
    public int basePersistLevel = 1;

    /// <summary>Public so that the copy in play knows how many shots its original has left.</summary>
    public int remainingPersistence;

    [Content] private RelicManager _relicManager = null!;

    public int modifiedPersistLevel =>
        basePersistLevel + (_relicManager.RelicEffectActive(RelicEffect.ALL_ORBS_PERSIST) ? 1 : 0);

    public bool shouldPersist => remainingPersistence > 0;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters => [("PERSIST_LEVEL", basePersistLevel + 1)];

    public void ResetPersistenceLevel() => remainingPersistence = modifiedPersistLevel;

    public void DecreasePersistenceLevel() => remainingPersistence--;
}
