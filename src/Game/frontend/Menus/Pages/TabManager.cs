/*
 * Keeps one tab's panel active and remembers its index across closing and reopening. Clicks go
 * straight to SwapTab, while bumpers and the first opening go through StepTab, which looks for the
 * next tab whose button is active and then calls SwapTab. The bumpers and their icons work only
 * while the input is not pointer based.
 */
namespace Gorvax.UI;

/// <summary>Shows one of several panels, chosen by a click on its tab or with the bumpers.</summary>
public sealed class TabManager : Component
{
    public Tab[] tabs = [];
    public Color enabledColor = Color.White;
    public Color disabledColor = Color.White;
    public SceneObject? leftBumperIcon;
    public SceneObject? rightBumperIcon;

    /// <summary>
    /// Minus one until a tab has been shown, so that a first step of 1 lands on index 0.
    /// </summary>
    private int _selectedTabIndex = -1;

    public static SceneObject? FindFirstSelectableInChildren(SceneObject parent)
    {
        var first = parent.GetAllInChildren<Selectable>().Find(each => each.Object != parent);
        if (first is null)
        {
            Log.Warning("Did not find a selectable in the tab children");
        }

        return first?.Object;
    }

    public void SwapTab(Tab targetTab)
    {
        // A tab that is not in the array gives -1, which hides every listed panel and makes the
        // next opening start from the first tab.
        _selectedTabIndex = Array.IndexOf(tabs, targetTab);
        foreach (var tab in tabs)
        {
            var isTarget = tab == targetTab;
            tab.TabContent.SetActive(isTarget);
            tab.TabContentBackground?.Enabled = isTarget;
            tab.TabBackground.Color = isTarget ? enabledColor : disabledColor;
        }

        ControllerMenuHookup.Offer(FindFirstSelectableInChildren(targetTab.TabContent));
    }

    public void InputTypeChanged()
    {
        leftBumperIcon?.SetActive(!ControllerInputManager.IsPointerBased);
        rightBumperIcon?.SetActive(!ControllerInputManager.IsPointerBased);
    }

    protected override void OnCreate() => Array.ForEach(tabs, tab => tab.TabButton.Clicked += () => SwapTab(tab));

    protected override void OnEnable()
    {
        ControllerInputManager.OnInputTypeChanged += InputTypeChanged;
        // Changes of input are not heard while disabled, so the icons are brought up to date here.
        InputTypeChanged();

        // The first opening turns to the first tab, and every later one to the tab that the window was left at.
        if (_selectedTabIndex < 0)
        {
            StepTab(1);
        }
        else
        {
            SwapTab(tabs[_selectedTabIndex]);
        }
    }

    protected override void OnDisable() => ControllerInputManager.OnInputTypeChanged -= InputTypeChanged;

    protected override void OnFrame()
    {
        var direction = Controls.WasPressed("MenuTabRight") ? 1 : Controls.WasPressed("MenuTabLeft") ? -1 : 0;
        if (direction != 0 && !ControllerInputManager.IsPointerBased)
        {
            // A bumper does not press the tab's button, so its click sound is asked for by hand.
            // If no tab could be shown, nothing sounds.
            StepTab(direction)?.TabButton.Get<UIButtonClickEventDispatcher>()?.HandleButtonClick();
        }
    }

    /// <summary>Goes round the ends, and passes over a tab that this kind of machine hides.</summary>
    private Tab? StepTab(int direction)
    {
        for (var distance = 1; distance <= tabs.Length; distance++)
        {
            // Adding the length keeps a step left from going negative: from 0 of 3 tabs it gives
            // (0 - 1 + 3) % 3 = 2. The last distance comes back to the current tab.
            var tab = tabs[(_selectedTabIndex + direction * distance + tabs.Length) % tabs.Length];
            if (tab.TabButton.Object.ActiveSelf)
            {
                SwapTab(tab);
                return tab;
            }
        }

        return null;
    }
}
