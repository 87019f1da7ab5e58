/*
 * Shows one orb's tutorial a page at a time and keeps the selection on its buttons. SetData opens
 * the window and remembers what was selected, TurnTo moves between pages, and FinishTutorial
 * closes it, tells its listeners and gives the selection back. ShowPage redraws everything from
 * the current page number, so it serves page turns and language changes alike. Whether a window is
 * open is static, so that other code can ask without a reference.
 */
using Gorvax.Battle.Attacks;

namespace Gorvax.Tutorial;

/// <summary>Pages through one orb's tutorial.</summary>
public sealed class TutorialWindow : Component
{
    /// <summary>
    /// Starts at -1 so that no frame counts as a closing one before a window has been finished.
    /// </summary>
    private static long _lastFrameOpen = -1;

    [Content] private Label _title = null!;
    [Content] private Image _orbIcon = null!;
    [Content] private TutorialEasel _easel = null!;
    [Content] private Label _mainText = null!;
    [Content] private Label? _pagesText;
    [Content] private Button _nextPageButton = null!;
    [Content] private Button _previousPageButton = null!;
    [Content] private Button _finishTutorialButton = null!;

    private TutorialElement? _tutorialData;
    private int _currentPage;
    /// <summary>
    /// The index of the last page, not the number of pages: 2 for a tutorial of three.
    /// </summary>
    private int _maxPage;
    private SceneObject? _previouslySelected;
    private SceneObject? _previousPlaceToReturn;

    public event Action? OnFinishedTutorial;

    public static bool isOpen { get; private set; }

    /// <summary>Still true in the frame that closes the window, so that the closing press does nothing else.</summary>
    public static bool wasOpenThisFrame => isOpen || _lastFrameOpen == Clock.Frame;

    /// <summary>The button that leads on from this page: to the next, or back to the battle.</summary>
    public Button OnwardButton => _currentPage < _maxPage ? _nextPageButton : _finishTutorialButton;

    public void SetData(TutorialElement element)
    {
        // Both places are read before KeepSelection moves the focus into the window, or there
        // would be nothing to return to.
        _previouslySelected = Selection.Current?.Selected;
        _previousPlaceToReturn = ControllerMenuHookup.Current?.LastSelected;
        (_tutorialData, _currentPage, _maxPage) = (element, 0, element.Pages.Count - 1);
        // Set before ShowPage, which passes this sprite on to the easel as the orb to draw.
        _orbIcon.Sprite = element.Object.GetInChildren<SpriteRenderer>(includeInactive: true)?.Sprite;
        Object.SetActive(true);
        isOpen = true;
        ShowPage();
        KeepSelection();
    }

    public void NextPage() => TurnTo(_currentPage + 1);

    public void PreviousPage() => TurnTo(_currentPage - 1);

    public void FinishTutorial()
    {
        (isOpen, _lastFrameOpen) = (false, Clock.Frame);
        // By now isOpen is already false, while wasOpenThisFrame holds until the frame ends, so
        // listeners see the window as closed but the press as used up.
        OnFinishedTutorial?.Invoke();
        Object.SetActive(false);
        ControllerMenuHookup.Current?.LastSelected = _previousPlaceToReturn;
        Selection.Current?.Select(_previouslySelected);
    }

    protected override void OnEnable() => Loc.LanguageChanged += ShowPage;

    protected override void OnDisable()
    {
        Loc.LanguageChanged -= ShowPage;
        // Also covers a window that is disabled without being finished, since the static flag
        // would otherwise stay true.
        isOpen = false;
    }

    protected override void OnLateFrame()
    {
        // Under the pause menu the selection is left alone, or this would pull it back into the
        // tutorial each frame.
        if (!PauseMenu.Paused)
        {
            KeepSelection();
        }
    }

    private void TurnTo(int page)
    {
        // A turn past either end is ignored: with three pages, page 3 and page -1 change nothing.
        if (page >= 0 && page <= _maxPage)
        {
            _currentPage = page;
            ShowPage();
            KeepSelection();
        }
    }

    private void ShowPage()
    {
        // The language can change while the window is enabled but has not been given a tutorial
        // yet.
        if (_tutorialData is null)
        {
            return;
        }

        _title.Text = _tutorialData.Get<Attack>()?.Name ?? "";
        // The texts are looked up anew at each call, which is how a language change reaches the
        // page.
        _mainText.Text = _tutorialData.TutorialText[_currentPage];
        _pagesText?.Text = $"{_currentPage + 1}/{_maxPage + 1}";
        _easel.Show(_tutorialData.Pages[_currentPage], _orbIcon.Sprite);
        // Onward and finish are never shown together. Of three pages, the first has only next, the
        // second previous and next, the third previous and finish.
        _nextPageButton.Object.SetActive(_currentPage < _maxPage);
        _previousPageButton.Object.SetActive(_currentPage > 0);
        _finishTutorialButton.Object.SetActive(_currentPage == _maxPage);
    }

    // A player without a pointer is stranded unless one of the buttons in sight is selected.
    private void KeepSelection()
    {
        // Comparing with true also catches a missing selection system and an empty selection, not
        // just one outside the window.
        if (Selection.Current?.Selected?.IsBelow(Object) != true)
        {
            ControllerMenuHookup.Focus(OnwardButton.Object);
        }
    }
}
