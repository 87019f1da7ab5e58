using Gorvax.Saving;

namespace Gorvax;

/// <summary>
/// Tells the player, over the map, that this visit could not be saved. The journey into the next room waits until
/// the notice has been read, since that room's scene would take it away.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private const string FailedTerm = "Menu/save_failed";

    private static ModalPanel? _shown;
    private static long _lastFrameOpen = -1;

    [Content] private ModalPanel _panel = null!;

    public static bool isOpen => _shown.Exists() && _shown.Object.IsActive;

    /// <summary>Still true in the frame that closes the notice, so that the closing press does nothing else.</summary>
    public static bool wasOpenThisFrame => isOpen || _lastFrameOpen == Clock.Frame;

    protected override void OnEnable() => SaveTrouble.OnNoticeDue += Show;

    protected override void OnDisable() => SaveTrouble.OnNoticeDue -= Show;

    protected override void Check(ContentCheck check)
    {
        check.Term(FailedTerm);
        Array.ForEach([.. SaveTrouble.ReasonTerms.Values], check.Term);
    }

    private void Show()
    {
        if (SaveTrouble.TakeNotice(FailedTerm) is { } notice)
        {
            _shown = _panel;
            _panel.Notify(notice, onClose: () => _lastFrameOpen = Clock.Frame);
        }
    }
}
