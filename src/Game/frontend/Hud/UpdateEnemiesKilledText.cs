namespace Gorvax;

/// <summary>Writes the count of enemies killed into its label.</summary>
public sealed class UpdateEnemiesKilledText : Component
{
    protected override void OnStart()
    {
        if (Stage.FindWithTag("Stats")?.Get<StatsController>() is { } stats)
        {
            Require<Label>().Text = Loc.Get("Hud/EnemiesKilled", ("count", stats.NumEnemiesKilled));
        }
    }
}
