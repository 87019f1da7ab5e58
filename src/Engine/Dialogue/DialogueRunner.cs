namespace Gorvax.Engine.Dialogue;

/// <summary>Plays one conversation at a time. A <see cref="DialogueView"/> shows it.</summary>
public sealed class DialogueRunner : Component
{
    [Content] private string _continueTerm = "";
    [Content] private Binding _onEnd = Binding.None;

    private Playing? _playing;
    private DialogueEntry? _entry;
    private string? _awaited;
    private string? _lineTerm;

    /// <summary>Raised when there is a new line, or the same line with other responses.</summary>
    public event Action? Changed;

    /// <summary>Raised when the same line and responses are said again, in the language that the player has chosen.</summary>
    public event Action? Retold;

    /// <summary>The runner of the loaded scene, if it has one.</summary>
    public static DialogueRunner? Current => Stage.Find<DialogueRunner>();

    public Conversation? Conversation => _playing?.Script;
    public string EntryName { get; private set; } = "";
    public string Line { get; private set; } = "";

    /// <summary>Empty while the conversation waits for a message, and when it is over.</summary>
    public IReadOnlyList<DialogueResponse> Responses { get; private set; } = [];

    /// <summary>Starts the conversation of that title; its calls go to <paramref name="host"/> and to assets.</summary>
    public void StartConversation(string title, Component host)
    {
        var library = Runtime.Current.Content;
        if (library.Find<Conversation>(title) is not { } script)
        {
            Log.Error($"There is no conversation titled '{title}'.");
            _onEnd.Invoke();
            return;
        }

        foreach (var (name, value) in script.Variables)
        {
            DialogueVariables.Set(name, value);
        }

        _playing = new Playing(script, new ScriptCompiler(script, library), host);
        Enter(Conversation.FirstEntry);
    }

    public void Choose(DialogueResponse response)
    {
        // By its step, since the response may have been said again in another language since it was shown.
        if (Responses.Any(open => open.Step == response.Step))
        {
            Responses = [];
            MakeCalls(response.Step);
            Follow(response.Step);
        }
    }

    /// <summary>Lets an entry that waits for this message go on.</summary>
    public void Send(string message)
    {
        if (_awaited == message)
        {
            _awaited = null;
            Speak();
        }
    }

    /// <summary>Reads the line and its responses again, after variables have changed.</summary>
    public void RefreshResponses()
    {
        if (Responses.Count > 0)
        {
            Speak();
        }
    }

    /// <summary>Breaks the conversation off; it does not count as having ended.</summary>
    public void Stop()
    {
        (_playing, _entry, _awaited, Responses) = (null, null, null, []);
        Changed?.Invoke();
    }

    protected internal override void Check(ContentCheck check) => check.Term(_continueTerm);

    protected override void OnEnable() => Loc.LanguageChanged += Retell;

    protected override void OnDisable() => Loc.LanguageChanged -= Retell;

    private static string Translate(string term) => Loc.Get(term, [.. DialogueVariables.Said]);

    /// <summary>
    /// Says the last line and its responses again in the new language: the same responses, with the values that the
    /// calls left, and no new roll of the dice.
    /// </summary>
    private void Retell()
    {
        if (_lineTerm is null)
        {
            return;
        }

        Line = Translate(_lineTerm);
        Responses = [.. Responses.Select(response => response with { Text = Translate(TermOf(response)) })];
        Retold?.Invoke();
    }

    private string TermOf(DialogueResponse response) =>
        response.Name.Length == 0 ? _continueTerm : _playing!.Script.TermOf(response.Name);

    private void Enter(string name)
    {
        var entry = _playing!.Script.Entries[name];

        // Listening before the calls are made, since one of them may answer at once.
        (EntryName, _entry, _awaited) = (name, entry, entry.Await);
        MakeCalls(entry);
        if (entry.Await is null)
        {
            Speak();
        }
        else
        {
            Changed?.Invoke();
        }
    }

    private void Speak()
    {
        if (_playing?.Script is not { } script || _entry is not { } entry)
        {
            return;
        }

        if (entry.Silent)
        {
            Follow(entry);
            return;
        }

        _lineTerm = script.TermOf(EntryName);
        Line = Translate(_lineTerm);
        Responses = entry.Responses.Count == 0
            ? [new DialogueResponse("", Translate(_continueTerm), new DialogueStep { Goto = entry.Goto })]
            : [.. entry.Responses
                .Where(each => Holds(each.Value, luck: 0))
                .Select(each => new DialogueResponse(each.Key, Translate(script.TermOf(each.Key)), each.Value))];
        Changed?.Invoke();
    }

    private void Follow(DialogueStep step)
    {
        if (_playing?.Script is not { } script)
        {
            return;
        }

        var luck = Rng.Value;
        if (step.Goto.Find(target => Holds(script.Entries[target.Text!], luck)) is { } next)
        {
            Enter(next.Text!);
            return;
        }

        Stop();
        _onEnd.Invoke();
    }

    private bool Holds(DialogueStep step, float luck) =>
        step.If is null || _playing!.Compiler.Evaluate(step.If, typeof(bool), _playing.Host, luck) is true;

    private void MakeCalls(DialogueStep step)
    {
        // A call may break the conversation off, and the rest are then not made.
        foreach (var call in step.Calls.TakeWhile(_ => _playing is not null))
        {
            try
            {
                _playing!.Compiler.Evaluate(call, typeof(void), _playing.Host, luck: 0);
            }
            catch (Exception exception)
            {
                Log.Fault(call.Location, exception);
            }
        }
    }

    private sealed record Playing(Conversation Script, ScriptCompiler Compiler, Component Host);
}
