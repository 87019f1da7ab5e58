/*
 * Counts clicks to switch between two groups of buttons, and lets a developer end the battle at
 * once by triggering victory and hiding the pegs.
 */
namespace Gorvax;

/// <summary>In debug builds, three clicks on its button swap the pause menu's buttons for a developer's.</summary>
public sealed class DebugButtonController : Component
{
    private const int ClicksToReveal = 3;

    public SceneObject regularButtons = null!;
    public SceneObject debugButtons = null!;
    public SceneObject skipBattleButton = null!;

    [Content] private PauseMenu _pauseMenu = null!;

    private int _numClicked;

    public void DebugButtonClicked()
    {
        if (App.IsDebugBuild && ++_numClicked >= ClicksToReveal)
        {
            // The third click shows the developer's buttons, the fourth hides them, the fifth
            // shows them again.
            ShowDebugButtons(_numClicked % 2 == 1);
        }
    }

    public void SkipBattle()
    {
        if (!App.IsDebugBuild)
        {
            return;
        }

        // Starting over means that the next reveal takes three clicks again.
        _numClicked = 0;
        ShowDebugButtons(false);
        _pauseMenu.Resume();
        Stage.FindWithTag("GameController")?.Get<BattleController>()?.TriggerVictory();
        Stage.FindAll<Peg>().ForEach(static peg => peg.Object.SetActive(false));
    }

    protected override void OnCreate()
    {
        // Disabling the component does not stop direct calls, so both public methods test the
        // build themselves.
        Enabled = App.IsDebugBuild;
        if (Enabled)
        {
            skipBattleButton.SetActive(Object.Scene?.Name == "Battle");
        }
    }

    private void ShowDebugButtons(bool shown)
    {
        debugButtons.SetActive(shown);
        regularButtons.SetActive(!shown);
    }
}
