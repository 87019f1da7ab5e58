namespace Gorvax.UI.ControllerSupport;

/// <summary>While its menu is open, puts the previous one aside and holds the selection.</summary>
public sealed class SubMenuControllerConnection : Component
{
    public SceneObject? prevMenuToHide;

    /// <summary>Stays in sight, but cannot be used.</summary>
    public WidgetGroup? prevMenuCanvasGroup;

    public SceneObject? firstActiveInMenu;
    public SceneObject? setActiveOnReturn;

    public void AssignActive(SceneObject? toAssign) => ControllerMenuHookup.Offer(toAssign);

    protected override void OnEnable()
    {
        ShowPreviousMenu(false);
        AssignActive(firstActiveInMenu);
    }

    protected override void OnDisable()
    {
        ShowPreviousMenu(true);
        Selection.Current?.Select(null);
        AssignActive(setActiveOnReturn);
    }

    private void ShowPreviousMenu(bool isShown)
    {
        if (prevMenuToHide.Exists())
        {
            prevMenuToHide.SetActive(isShown);
        }

        prevMenuCanvasGroup?.Interactable = isShown;
    }
}
