using Gorvax.Battle.Attacks;
using Gorvax.UI.ControllerSupport;
using static Gorvax.UpgradeOption;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Takes a victory's reward. A thoughtful player heals when hurt, and else goes for damage.</summary>
internal sealed class RewardHandler : IScreenHandler
{
    private const float HurtBelow = 0.6f;

    /// <summary>A crit counts for less, since most shots do without one.</summary>
    private const float CritShare = 0.4f;

    private static BattleUpgradeCanvas? Window =>
        Stage.Active.Name == "Battle" && BattleController.CurrentBattleState
            == BattleController.BattleState.AWAITING_POST_BATTLE_CONTROLLER
            ? Stage.Find<BattleUpgradeCanvas>()
            : null;

    public bool TryAct(Autoplayer player)
    {
        if (Window is not { } window || window.Require<WidgetGroup>().Alpha < 1 || GameBlockingWindow.windowOpen)
        {
            return false;
        }

        var buttons = window.Object.GetAllInChildren<Button>().FindAll(button => button.IsUsable);
        if (buttons.Count == 0)
        {
            return false;
        }

        player.Use((player.IsThoughtful ? buttons.MaxBy(Appeal)! : player.Dice.Pick(buttons)).Object);
        return true;
    }

    public void Describe(ref Digest progress)
    {
        if (Window is { } window)
        {
            progress.Add(window.Object.GetInChildren<RelicCard>() is null ? "reward" : "relic");
            progress.Add((float)DeckManager.DeckSize);
        }
    }

    private static float Appeal(Button button) => button.Get<UpgradeOption>() switch
    {
        { upgradeType: UpgradeType.HEALTH_HEAL } =>
            Stage.Find<PlayerHealthController>()!.playerHealthPercent < HurtBelow ? float.MaxValue : 0,
        { upgradeType: UpgradeType.SKIP } => -1,
        { upgradeType: UpgradeType.INSPECT_NEW_ORB, attack: { } orb } => 1 + Strength(orb),
        { upgradeType: UpgradeType.INSPECT_ORB, attack: { NextLevelPrefab: { } next } orb } =>
            1 + MathF.Max(0, Strength(next.Get<Attack>()!) - Strength(orb)),
        null when button.Object.Has<MapButtonToInput>() => -2,
        _ => 1,
    };

    private static float Strength(Attack orb) =>
        orb.Object.Has<AttackDamagesSelf>() ? 0 : MathF.Max(0, orb.DamagePerPeg + (CritShare * orb.CritDamagePerPeg));
}
