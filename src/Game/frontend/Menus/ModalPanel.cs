namespace Gorvax;

/// <summary>A small window with a question to answer yes or no, or with a notice to acknowledge.</summary>
public sealed class ModalPanel : Component
{
    private const string YesTerm = "Menu/Yes";
    private const string OkTerm = "Menu/OK";

    [Content] private Button _yesButton = null!;
    [Content] private Button _noButton = null!;
    [Content] private Label _questionText = null!;

    private Action? _onYes;
    private Action? _onNo;

    /// <summary>A question whose yes cannot be undone starts on no.</summary>
    public void Choice(string question, Action? yesCallback, Action? noCallback, bool suggestsYes = true)
    {
        (_onYes, _onNo) = (yesCallback, noCallback);
        Show(question, isQuestion: true, suggestsYes ? _yesButton : _noButton);
    }

    public void Notify(string notificationText, Action? onClose = null)
    {
        (_onYes, _onNo) = (onClose, null);
        Show(notificationText, isQuestion: false, _yesButton);
    }

    public void ClosePanel() => Object.SetActive(false);

    protected override void OnCreate()
    {
        _yesButton.Clicked += AnswerYes;
        _noButton.Clicked += AnswerNo;
    }

    protected override void Check(ContentCheck check)
    {
        check.Term(YesTerm);
        check.Term(OkTerm);
    }

    private void Show(string text, bool isQuestion, Button suggested)
    {
        Object.SetActive(true);
        _questionText.Text = text;
        _noButton.Object.SetActive(isQuestion);
        _yesButton.Object.GetInChildren<Localize>()?.Term = isQuestion ? YesTerm : OkTerm;
        ControllerMenuHookup.Offer(suggested.Object);
    }

    private void AnswerYes()
    {
        _onYes?.Invoke();
        ClosePanel();
    }

    // Closed first, since the answer may lead to another question.
    private void AnswerNo()
    {
        ClosePanel();
        _onNo?.Invoke();
    }
}
