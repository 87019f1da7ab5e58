using Gorvax.UI;
using Gorvax.UI.ControllerSupport;

namespace Gorvax.Scenarios;

/// <summary>One response of a scenario: it wears a bullet for a pointer, or a prompt while selected.</summary>
public sealed class ScenarioAnswerButton : Component, ISelectionListener
{
    public Image pointerImage = null!;
    public Image controllerButtonImage = null!;

    public void OnSelect() => ShowHint(isSelected: true);

    public void OnDeselect() => ShowHint(isSelected: false);

    protected override void OnEnable()
    {
        ControllerInputManager.OnInputTypeChanged += HandleInputTypeChange;
        HandleInputTypeChange();
    }

    // Not before now, so that the press that hurried the line does not also choose its first answer.
    protected override void OnStart()
    {
        if (Object.Parent?.Children.First(answer => answer.ActiveSelf) == Object)
        {
            Run(OfferUnlessPaused());
        }
    }

    protected override void OnDisable() => ControllerInputManager.OnInputTypeChanged -= HandleInputTypeChange;

    private IEnumerator<Wait> OfferUnlessPaused()
    {
        while (PauseMenu.Paused)
        {
            yield return Wait.NextFrame;
        }

        ControllerMenuHookup.Offer(Object);
    }

    private void HandleInputTypeChange() => ShowHint(Selection.Current?.Selected == Object);

    private void ShowHint(bool isSelected)
    {
        controllerButtonImage.Object.SetActive(isSelected && !ControllerInputManager.IsPointerBased);
        pointerImage.Enabled = ControllerInputManager.IsPointerBased;
    }
}
