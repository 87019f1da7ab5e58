/*
 * Presses one button on the reward screen that follows a battle. TryAct and Describe both go
 * through Window, which is null outside that screen. Once the screen is ready, a thoughtful player
 * takes the button with the highest Appeal, and others pick by dice.
 */
using Gorvax.UI.ControllerSupport;
using static Gorvax.UpgradeOption;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Takes a victory's reward. A thoughtful player heals when hurt, and else goes for damage.</summary>
internal sealed class RewardHandler : IScreenHandler
{
    private const float HurtBelow = 0.6f;

    /// <summary>In damage a peg. Players differ in what they like, so that every orb gets its turn.</summary>
    private const float Taste = 1.5f;

    private static BattleUpgradeCanvas? Window =>
        Stage.Active.Name == "Battle" && BattleController.CurrentBattleState
            == BattleController.BattleState.AWAITING_POST_BATTLE_CONTROLLER
            ? Stage.Find<BattleUpgradeCanvas>()
            : null;

    public bool TryAct(Autoplayer player)
    {
        // Waits until the screen is fully opaque and no blocking window is open.
        if (Window is not { } window || window.Require<WidgetGroup>().Alpha < 1 || GameBlockingWindow.windowOpen)
        {
            return false;
        }

        var buttons = window.Object.GetAllInChildren<Button>().FindAll(button => button.IsUsable);
        if (buttons.Count == 0)
        {
            return false;
        }

        var choice = player.IsThoughtful
            ? buttons.MaxBy(button => Appeal(button, player.Dice))!
            : player.Dice.Pick(buttons);
        player.Use(choice.Object);
        return true;
    }

    public void Describe(ref Digest progress)
    {
        if (Window is { } window)
        {
            progress.Add(window.Object.GetInChildren<RelicCard>() is null ? "reward" : "relic");
            // A changed deck size alters the digest even while the same kind of screen stays open.
            progress.Add((float)DeckManager.DeckSize);
        }
    }

    /// <summary>
    /// The first matching arm decides, and 1 is the score of a plain button. An orb of strength 4
    /// against a deck strength of 5 scores from 0 to 1.5, so it beats skipping at -1 and, on a high
    /// roll, a plain button too. Healing outbids everything when health is low.
    /// </summary>
    private static float Appeal(Button button, RandomStream dice) => button.Get<UpgradeOption>() switch
    {
        { upgradeType: UpgradeType.HEALTH_HEAL } =>
            Stage.Find<PlayerHealthController>()!.playerHealthPercent < HurtBelow ? float.MaxValue : 0,
        { upgradeType: UpgradeType.SKIP } => -1,
        { upgradeType: UpgradeType.INSPECT_NEW_ORB, attack: { } orb } =>
            1 + Appraisal.Strength(orb) - Appraisal.DeckStrength + dice.Range(0, Taste),
        { upgradeType: UpgradeType.INSPECT_ORB, attack: { } orb } => 1 + Appraisal.UpgradeGain(orb),
        _ when button.Object.GetInChildren<RelicIcon>()?.relic is { } relic && Appraisal.IsTooDear(relic) => 0,
        null when button.Object.Has<MapButtonToInput>() => -2,
        _ => 1,
    };
}
