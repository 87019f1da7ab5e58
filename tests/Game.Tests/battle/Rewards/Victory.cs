using Gorvax.Relics;

namespace Gorvax.Game.Tests;

/// <summary>A battle on an empty board that has just been won, in a room with so many ways on.</summary>
internal sealed class Victory : IDisposable
{
    public Victory(BattleSetup? setup = null, int routes = 2, string room = "BattleRoom", string grants = "NONE")
    {
        Game = Driver.Game(new GameSetup
        {
            Yaml = $$"""
                {{Driver.ForkYaml(room, [.. Enumerable.Repeat("BattleRoom", routes)])}}
                Clearing:
                  inherits: DollopPond
                  grantedRelicRarity: {{grants}}
                  pegLayout: { pegLayoutPrefab: { children: { Lone: { inherits: RegularPeg, position: [7, 3] } } } }
                """,
        });
        Game.StandInFork();
        Game.StartBattle((setup ?? Hurt) with { Room = "Clearing" });
        PopulateSuggestionOrbs.ShouldForceNewOrb = true;
        Game.WinBattle();
    }

    public static BattleSetup Hurt => new() { Deck = ["stone", "ember", "stone-3"], Health = 50 };

    public static string[] Deck => [.. DeckManager.completeDeck.Select(orb => orb.Origin!.Name).Order()];
    public static bool IsWindowOpen => Stage.Find<BattleUpgradeCanvas>() is not null;
    public static bool IsClosing => Stage.FindNamed("ClosingSequence") is not null;
    public static PopulateSuggestionOrbs Row => Stage.Find<PopulateSuggestionOrbs>(includeInactive: true)!;

    /// <summary>The buttons of the orb list that is on show.</summary>
    public static IReadOnlyList<SceneObject> Listed => Stage.Find<InventoryGridPopulator>()!.Object.Children;

    public Driver Game { get; }
    public float Health => Game.Asset<FloatVariable>("PlayerHealth").Value;
    public RelicManager Relics => Game.Asset<RelicManager>("RelicManager");

    /// <summary>Turns the reward down and shoots the navigation orb.</summary>
    public void SetOff()
    {
        Game.Click("Skip");
        Game.Shoot(0);
    }

    /// <summary>Drops the navigation orb that is in flight straight into a slot.</summary>
    public void LandIn(int slot)
    {
        var ball = Game.Battle.pachinkoBall!;
        ball.Transform.Point = new Vector2((slot - 2) * 3.2f, -9.2f);
        ball.Require<Body>().Velocity = new Vector2(0, -5);
        Game.Wait(0.4f);
    }

    public void Dispose() => Game.Dispose();
}
