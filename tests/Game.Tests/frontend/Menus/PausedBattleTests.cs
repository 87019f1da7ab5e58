/*
 * Presses keys and buttons in the pause menu of a running battle and checks that the battle took
 * none of them: no orb thrown away, no shot fired, and the same ball and target as before.
 */
namespace Gorvax.Game.Tests;

public sealed class PausedBattleTests
{
    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void NothingThatIsDoneInTheMenuReachesTheBattle(InputDevice device)
    {
        using var skirmish = new Skirmish("starterSpawns: [[GROUND, Dummy, 4], [GROUND, Dummy, 5]]");
        var game = skirmish.Game;
        game.Wait(2);
        var (ball, target) = (Stage.Find<PachinkoBall>(), Stage.Find<TargetingManager>()!.currentTarget);
        var turnsTaken = 0;
        // Both events raise the same count, so either way of spending a turn makes it differ from
        // 0.
        BattleController.OnOrbDiscarded += () => turnsTaken++;
        PachinkoBall.OnShotFired += _ => turnsTaken++;

        game.Click("PauseButton");
        game.UseEach(device, "Options");
        game.Tap(Key.E);
        game.Tap(Key.Backspace);
        game.UseEach(device, "Resume");
        game.Wait(0.5f);
        // Escape opens the menu again and Backspace closes it, and that Backspace must not act on
        // the battle as well.
        game.Tap(Key.Escape);
        game.Tap(Key.Backspace);
        game.Wait(0.5f);

        Assert.Equal((false, 0), (PauseMenu.Paused, turnsTaken));
        Assert.Equal((ball, target), (Stage.Find<PachinkoBall>(), Stage.Find<TargetingManager>()!.currentTarget));
    }
}
