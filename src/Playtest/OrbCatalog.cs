namespace Gorvax.Playtest;

/// <summary>Lists the orbs that a player can come to own.</summary>
public static class OrbCatalog
{
    private static readonly string[] _unpooled = ["stone", "ore"];

    /// <summary>Every level of each. The library's own listing leaves out the levels that others inherit.</summary>
    public static List<Template> All(ContentLibrary content) =>
    [
        .. _unpooled.Select(content.Get<Template>)
            .Concat(content.Get<OrbPool>("OrbPool").AvailableOrbs.OrderBy(orb => orb.Name, StringComparer.Ordinal))
            .SelectMany(LevelsFrom),
    ];

    private static IEnumerable<Template> LevelsFrom(Template? orb) =>
        orb is null ? [] : [orb, .. LevelsFrom(orb.Get<Attack>()?.NextLevelPrefab)];
}
