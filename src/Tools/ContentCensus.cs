/*
 * Counts what the loaded content holds, by kind. The templates are listed once, at construction,
 * and each count is worked out anew when it is read.
 */
using Gorvax.RNG.Scenarios;
using Gorvax.Relics;

namespace Gorvax.Tools;

/// <summary>How much of each kind of thing the content holds. An orb counts once, whatever its levels.</summary>
internal sealed class ContentCensus(ContentLibrary content)
{
    private readonly List<Template> _templates = content.All<Template>();

    /// <summary>
    /// Levels of an orb are taken as one where they share a locNameString.
    /// </summary>
    public int Orbs => PartsOf<Attack>().DistinctBy(attack => attack.locNameString).Count();
    public int Relics => content.All<Relic>().Count;
    public int Enemies => PartsOf<Enemy>().Count(enemy => !IsBoss(enemy));
    public int Bosses => PartsOf<Enemy>().Count(IsBoss);
    public int Boards => content.All<PegLayout>().Count;
    public int Battles => content.All<MapDataBattle>().Count;
    public int Scenarios => content.All<MapDataScenario>().Count;

    /// <summary>
    /// A boss may carry other flags too, so Enemies and Bosses split the enemies without overlap.
    /// </summary>
    private static bool IsBoss(Enemy enemy) => enemy.enemyTypes.HasFlag(Enemy.EnemyType.Boss);

    private IEnumerable<T> PartsOf<T>() where T : class => _templates.Select(each => each.Get<T>()).OfType<T>();
}
