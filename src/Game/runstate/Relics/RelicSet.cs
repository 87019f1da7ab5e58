namespace Gorvax.Relics;

/// <summary>A named list of relics, such as all those of one rarity.</summary>
public sealed class RelicSet : Asset
{
    [Content] private List<Relic> _relics = [];

    public IReadOnlyList<Relic> relics => _relics;
}
