namespace Gorvax.UI.ControllerSupport;

/// <summary>Remembers where the selection was, and brings it back when the player reaches for it.</summary>
public sealed class ControllerMenuHookup : Component
{
    /// <summary>Keeps the scene's first selection even for a player who points.</summary>
    public bool firstSelectedWithMouse;

    private Selection _selection = null!;
    private SceneObject? _lastSelected;
    private bool _lastSelectedChangedThisTurn;

    /// <summary>The scene's hookup, which sits beside its selection.</summary>
    public static ControllerMenuHookup? Current => Selection.Current?.Get<ControllerMenuHookup>();

    /// <summary>The element to which keys and controllers return.</summary>
    public SceneObject? LastSelected
    {
        get => _lastSelected;
        set => (_lastSelected, _lastSelectedChangedThisTurn) = (value, true);
    }

    private static bool IsReachedFor =>
        Controls.Axis("UIHorizontal") != 0 || Controls.Axis("UIVertical") != 0 || Controls.WasPressed("Confirm");

    /// <summary>Makes an element the place to return to, and selects it unless the player is pointing.</summary>
    public static void Offer(SceneObject? element)
    {
        if (!element.Exists())
        {
            return;
        }

        Current?.LastSelected = element;

        // The very press that opens a menu may be the first from its device.
        if (!ControllerInputManager.IsPointerBased || Controls.WasPressed("Confirm"))
        {
            Selection.Current?.Select(element);
        }
    }

    /// <summary>Makes an element the place to return to, and selects it whatever the device.</summary>
    public static void Focus(SceneObject element)
    {
        Current?.LastSelected = element;
        Selection.Current?.Select(element);
    }

    protected override void OnCreate() => _selection = Require<Selection>();

    protected override void OnStart()
    {
        _lastSelected ??= _selection.FirstSelected;
        if (ControllerInputManager.IsPointerBased && !firstSelectedWithMouse)
        {
            _selection.FirstSelected = null;
            _selection.Select(null);
        }
    }

    protected override void OnLateFrame()
    {
        if (_lastSelectedChangedThisTurn)
        {
            _lastSelectedChangedThisTurn = false;
        }
        else if (_selection.Selected is { } selected)
        {
            _lastSelected = selected;
        }
        else if (IsReachedFor)
        {
            // What a window remembered as it opened may have been replaced behind it.
            _selection.SelectOrAny(_lastSelected);
        }
    }
}
