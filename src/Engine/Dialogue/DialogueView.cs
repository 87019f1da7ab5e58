namespace Gorvax.Engine.Dialogue;

/// <summary>
/// Types out a conversation's line, then shows a button for each response. A press on it, or Confirm, hurries
/// the typing.
/// While it is disabled the line stands still and there are no buttons.
/// </summary>
public sealed class DialogueView : Component, IHurryListener
{
    [Content] private DialogueRunner _runner = null!;
    [Content] private Label _line = null!;
    [Content] private SceneObject _answers = null!;

    /// <summary>Has a button, and a label somewhere below it.</summary>
    [Content] private Template _answer = null!;

    [Content] private float _charactersPerSecond = 70;

    private string _shownLine = "";
    private float _typed;
    private long _shownFrame;

    public event Action<string>? LineBegun;

    public bool IsTyping { get; private set; }

    bool IHurryListener.CanHurry => IsTyping && !IsTheLinesFirstFrame;

    // The press that chose the last response must not rush the line that it brought.
    private bool IsTheLinesFirstFrame => Clock.Frame <= _shownFrame;

    public static string ButtonNameOf(string response) => $"Answer {response}".TrimEnd();

    public void ShowWholeLine() => _typed = _line.VisibleCharacters = _line.CharacterCount;

    void IPressListener.OnPointerPress(PointerEvent pointer) => Hurry();

    protected override void OnEnable()
    {
        _runner.Changed += Show;
        _runner.Retold += Retell;
        Show();
    }

    protected override void OnDisable()
    {
        _runner.Changed -= Show;
        _runner.Retold -= Retell;
        ClearAnswers();
    }

    protected override void OnFrame()
    {
        if (!IsTyping || Clock.Delta == 0)
        {
            return;
        }

        _typed += _charactersPerSecond * Clock.Delta;
        // Hurrying is no choice, so even the second press of a quick double press may do it.
        if (Controls.WasConfirmPressedToHurry())
        {
            Hurry();
        }

        _line.VisibleCharacters = (int)MathF.Min(_typed, _line.CharacterCount);
        if (_typed >= _line.CharacterCount)
        {
            IsTyping = false;
            ShowAnswers();
        }
    }

    private void Hurry()
    {
        if (!IsTheLinesFirstFrame)
        {
            ShowWholeLine();
            Controls.ConfirmHurried();
        }
    }

    private void Show()
    {
        ClearAnswers();
        IsTyping = _runner.Responses.Count > 0;
        if (IsTyping && _runner.Line != _shownLine)
        {
            (_typed, _shownFrame) = (0, Clock.Frame);
            _line.Text = _shownLine = _runner.Line;
            _line.VisibleCharacters = 0;
            LineBegun?.Invoke(_shownLine);
        }
    }

    /// <summary>
    /// Puts the line and the answers' texts in the new language, and leaves the answers where they are. A line that
    /// was still typing is shown whole: what the player had read of it went with the old words, and typing the new
    /// ones from the start would only make them wait for a line that they had begun.
    /// </summary>
    private void Retell()
    {
        _line.Text = _shownLine = _runner.Line;
        LineBegun?.Invoke(_shownLine);
        ShowWholeLine();
        foreach (var response in _runner.Responses)
        {
            var name = ButtonNameOf(response.Name);
            if (_answers.Children.FirstOrDefault(answer => answer.ActiveSelf && answer.Name == name) is { } answer)
            {
                answer.GetInChildren<Label>()!.Text = response.Text;
            }
        }
    }

    private void ClearAnswers()
    {
        foreach (var old in _answers.Children)
        {
            old.SetActive(false);
            old.Destroy();
        }
    }

    private void ShowAnswers()
    {
        foreach (var response in _runner.Responses)
        {
            var answer = _answer.Spawn(_answers);
            answer.Name = ButtonNameOf(response.Name);
            answer.GetInChildren<Label>()!.Text = response.Text;
            answer.Require<Button>().Clicked += () => _runner.Choose(response);
        }
    }
}
