using Gorvax.Relics;

namespace Gorvax.Game.Tests;

/// <summary>A battle on an empty board that has just been won, in a room with so many ways on.</summary>
internal sealed class Victory : IDisposable
{
    /// <param name="openedBy">The device that the player last touched in the battle, for which the window opens.</param>
    /// <param name="offers">The orbs that the new orbs are drawn from, in place of the whole pool.</param>
    public Victory(
        BattleSetup? setup = null,
        int routes = 2,
        string room = "BattleRoom",
        string grants = "NONE",
        InputDevice openedBy = InputDevice.None,
        string language = "en",
        string[]? offers = null)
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
        Loc.Language = language;
        if (offers is not null)
        {
            Game.Asset<OrbPool>("OrbPool").AvailableOrbs = [.. offers.Select(Game.Asset<Template>)];
        }

        Touch(openedBy);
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

    /// <summary>Uses a device in a way that changes nothing in the battle.</summary>
    private void Touch(InputDevice device)
    {
        switch (device)
        {
            case InputDevice.Keyboard:
                Game.Tap(Key.X);
                break;
            case InputDevice.Controller:
                Game.PushStick(StickAxis.RightX, 1);
                break;
            case InputDevice.Mouse:
                Game.MoveMouse(new Vector2(40, 40));
                break;
        }
    }
}
