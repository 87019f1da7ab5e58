/*
 * Presses one button at a time in a scenario's open window. Runner tells whether the scene has a
 * dialogue, OpenWindow finds the window that takes input, and IsWorthPressing filters its buttons.
 * A thoughtful player then weighs the rest by Appeal plus a random bonus.
 */
using Gorvax.GorvaxUI;
using Gorvax.Scenarios;
using static Gorvax.UpgradeOption;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Answers a scenario, and then takes the relic or picks the orb that it offers.</summary>
internal sealed class ScenarioHandler : IScreenHandler
{
    /// <summary>In health: by how much an answer may be worse than the best, and still be tried now and then.</summary>
    private const float Curiosity = 8;

    private Scene? _scene;
    private DialogueRunner? _runner;

    private DialogueRunner? Runner
    {
        get
        {
            // The result is kept for the whole scene, even a null one, so a runner that appears
            // later is not noticed until the scene changes.
            if (_scene != Stage.Active)
            {
                (_scene, _runner) = (Stage.Active, DialogueRunner.Current);
            }

            return _runner;
        }
    }

    public bool TryAct(Autoplayer player)
    {
        if (Runner is null || OpenWindow() is not { } window
            || window.GetAllInChildren<WidgetGroup>().Exists(group => group.Alpha < 1))
        {
            return false;
        }

        var buttons = window.GetAllInChildren<Button>()
            .FindAll(button => button.IsUsable && IsWorthPressing(button, player));
        if (buttons.Count > 0)
        {
            var choice = player.IsThoughtful
                ? buttons.MaxBy(button => Appeal(button) + player.Dice.Range(0, Curiosity))!
                : player.Dice.Pick(buttons);
            player.Use(choice.Object);
        }

        return buttons.Count > 0;
    }

    public void Describe(ref Digest progress) => progress.Add(Runner?.EntryName ?? "");

    /// <summary>
    /// The order matters: the inventory and the text interactions are used even while windowOpen is
    /// set, but the dialogue behind a blocking window is left alone.
    /// </summary>
    private static SceneObject? OpenWindow() =>
        InventoryViewController.isOpen ? Stage.Find<InventoryViewController>()?.Object
        : TextScenarioInteractions.isOpen ? Stage.Find<TextScenarioInteractions>()?.Object
        : GameBlockingWindow.windowOpen ? null
        : Stage.Find<DialogueView>()?.Object;

    private float Appeal(Button button)
    {
        if (button.Get<UpgradeOption>()?.attack is { } orb)
        {
            var isForUpgrade = Stage.Find<InventoryGridPopulator>()?.onlyShowUpgrades == true;
            // Outside upgrades the weakest orb scores highest. The factor puts orbs on the scale
            // of the random bonus: a lead of 1 becomes 8, which the bonus of up to 8 can hardly
            // overturn.
            return Curiosity * (isForUpgrade ? Appraisal.UpgradeGain(orb) : -Appraisal.Strength(orb));
        }

        // Answers are matched to buttons by object name; a button without a match scores 0.
        var answer = Runner!.Responses.FirstOrDefault(it => DialogueView.ButtonNameOf(it.Name) == button.Object.Name);
        return answer is not null && Runner.Conversation is { } script ? Appraisal.Worth(answer.Step, script) : 0;
    }

    private static bool IsWorthPressing(Button button, Autoplayer player) =>
        button.Object.Has<ScenarioAnswerButton>()
        || (button.Get<UpgradeOption>() is { } option
            && (option.upgradeType != UpgradeType.SKIP || !player.IsThoughtful));
}
