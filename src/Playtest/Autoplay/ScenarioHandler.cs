using Gorvax.GorvaxUI;
using Gorvax.Scenarios;
using static Gorvax.UpgradeOption;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Answers a scenario at random, and then takes the relic or picks the orb that it offers.</summary>
internal sealed class ScenarioHandler : IScreenHandler
{
    private Scene? _scene;
    private DialogueRunner? _runner;

    private DialogueRunner? Runner
    {
        get
        {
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
            player.Use(player.Dice.Pick(buttons).Object);
        }

        return buttons.Count > 0;
    }

    public void Describe(ref Digest progress) => progress.Add(Runner?.EntryName ?? "");

    private static SceneObject? OpenWindow() =>
        InventoryViewController.isOpen ? Stage.Find<InventoryViewController>()?.Object
        : TextScenarioInteractions.isOpen ? Stage.Find<TextScenarioInteractions>()?.Object
        : GameBlockingWindow.windowOpen ? null
        : Stage.Find<DialogueView>()?.Object;

    private static bool IsWorthPressing(Button button, Autoplayer player) =>
        button.Object.Has<ScenarioAnswerButton>()
        || (button.Get<UpgradeOption>() is { } option
            && (option.upgradeType != UpgradeType.SKIP || !player.IsThoughtful));
}
