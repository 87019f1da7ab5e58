using Gorvax.Tutorial;

namespace Gorvax;

/// <summary>Freezes the battle behind a tutorial when an orb is drawn that the player has not met before.</summary>
public sealed class TutorialManager : Component
{
    [Content] private Canvas _tutorialCanvas = null!;
    [Content] private Template _tutorialWindowPrefab = null!;
    [Content] private SceneObject _fadePanel = null!;

    private TutorialWindow? _tutorialWindow;
    private bool _paused;

    /// <summary>Shows the tutorial unless it has been shown before, and tells whether it did.</summary>
    public bool ShouldPopupTutorial(TutorialElement element)
    {
        if (element.WasShown)
        {
            return false;
        }

        if (_tutorialWindow is null)
        {
            _tutorialWindow = _tutorialWindowPrefab.Spawn(_tutorialCanvas.Object).Require<TutorialWindow>();
            _tutorialWindow.OnFinishedTutorial += HandleTutorialFinished;
        }

        _tutorialCanvas.Object.SetActive(true);
        _tutorialWindow.SetData(element);
        element.MarkShown();
        return true;
    }

    protected override void OnEnable() => DeckManager.onBallDrawn += HandleBallDrawn;

    protected override void OnDisable()
    {
        DeckManager.onBallDrawn -= HandleBallDrawn;
        if (_paused)
        {
            Clock.Scale = 1;
        }
    }

    // The pause menu starts the clock as it closes, whatever lies beneath it.
    protected override void OnLateFrame()
    {
        if (_paused)
        {
            Clock.Scale = 0;
        }
    }

    private void HandleBallDrawn(SceneObject ball)
    {
        if (ball.Get<TutorialElement>() is { } element && ShouldPopupTutorial(element))
        {
            Freeze(true);
        }
    }

    private void HandleTutorialFinished() => Freeze(false);

    private void Freeze(bool frozen)
    {
        (_paused, Clock.Scale) = (frozen, frozen ? 0 : 1);
        _fadePanel.SetActive(frozen);
    }
}
