namespace Gorvax.Playtest;

// Going straight to what follows a victory.
public sealed partial class Driver
{
    /// <summary>
    /// Content for <see cref="GameSetup.Yaml"/>: a map room named "Fork", whose children inherit from these templates.
    /// </summary>
    public static string ForkYaml(string room, params string[] children) =>
        $$"""
        Fork:
          inherits: {{room}}
          active: false
          MapNode: { childNodes: [{{string.Join(", ", children.Select((_, i) => $"Way{i}"))}}] }
          children: { {{string.Join(", ", children.Select((child, i) => $"Way{i}: {{ inherits: {child} }}"))}} }
        """;

    /// <summary>Makes the room of <see cref="ForkYaml"/> the one that is being played.</summary>
    public void StandInFork()
    {
        var room = Spawn("Fork");
        Stage.Keep(room);
        StaticGameData.currentNode = room.Require<MapNode>();
    }

    /// <summary>Wins the battle on stage without a shot, and steps until the reward window has faded in.</summary>
    public void WinBattle()
    {
        Battle.Require<EnemyManager>().Enemies.ToList().ForEach(enemy => enemy.Object.SetActive(false));
        Battle.TriggerVictory();
        Until(() => Stage.Find<BattleUpgradeCanvas>() is not null);
        Wait(0.5f);
    }
}
