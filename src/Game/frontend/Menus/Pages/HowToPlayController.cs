/*
 * Shows one page of a window at a time. Every opening starts again at the first page, and each
 * turn goes through TurnTo, which sets the page, the counter and the buttons together. There are
 * two ways to leaf: the Clicked methods stop at either end, while the OrClose methods close the
 * window when stepping past one.
 */
namespace Gorvax;

/// <summary>A window of pages to leaf through.</summary>
public sealed class HowToPlayController : Component
{
    public SceneObject howToPlayContainer = null!;
    public SceneObject[] pages = [];
    public Label pageText = null!;
    public SceneObject prevButton = null!;
    public SceneObject nextButton = null!;

    /// <summary>Takes the selection when the last page has no next button.</summary>
    public SceneObject closeButton = null!;

    private int _activePage;

    private bool IsOnLastPage => _activePage >= pages.Length - 1;

    public void ShowModal()
    {
        howToPlayContainer.SetActive(true);
        TurnTo(0);
    }

    public void NextButtonClicked() => TurnTo(IsOnLastPage ? _activePage : _activePage + 1);

    public void PrevButtonClicked() => TurnTo(Math.Max(0, _activePage - 1));

    public void NextButtonOrClose() => TurnOrClose(_activePage + 1);

    public void PrevButtonOrClose() => TurnOrClose(_activePage - 1);

    public void CloseModal() => howToPlayContainer.SetActive(false);

    private void TurnOrClose(int page)
    {
        if (page >= 0 && page < pages.Length)
        {
            TurnTo(page);
        }
        else
        {
            CloseModal();
        }
    }

    private void TurnTo(int page)
    {
        _activePage = page;
        for (var each = 0; each < pages.Length; each++)
        {
            pages[each].SetActive(each == page);
        }

        pageText.Text = $"{page + 1}/{pages.Length}";
        UpdateButtons();
    }

    /// <summary>
    /// Runs after _activePage is set, since both buttons depend on it. A selection already inside
    /// the window is left where it is; with none, or one outside, a button of the window is
    /// offered.
    /// </summary>
    private void UpdateButtons()
    {
        nextButton.SetActive(!IsOnLastPage);
        prevButton.SetActive(_activePage > 0);
        if (Selection.Current?.Selected?.IsBelow(howToPlayContainer) != true)
        {
            ControllerMenuHookup.Offer(IsOnLastPage ? closeButton : nextButton);
        }
    }
}
