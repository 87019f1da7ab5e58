/*
 * Joins the static flags of five windows into two answers, for which one window is enough. Nothing
 * is stored here: each read asks the windows anew.
 */
using Gorvax.GorvaxUI;
using Gorvax.Map.MinimapView;
using Gorvax.Scenarios;
using Gorvax.Tutorial;

namespace Gorvax;

/// <summary>Says whether a window covers the game and takes its input.</summary>
public static class GameBlockingWindow
{
    public static bool windowOpen =>
        InventoryViewController.isOpen
        || MapPreviewOpenClose.isOpen
        || TextScenarioInteractions.isOpen
        || TutorialWindow.isOpen
        || SaveFailureNotice.isOpen;

    /// <summary>
    /// A text scenario counts by its present state here too, while the others answer for the frame.
    /// </summary>
    public static bool wasOpenThisFrame =>
        InventoryViewController.wasOpenThisFrame
        || MapPreviewOpenClose.wasOpenThisFrame
        || TextScenarioInteractions.isOpen
        || TutorialWindow.wasOpenThisFrame
        || SaveFailureNotice.wasOpenThisFrame;
}
