namespace Gorvax.Desktop;

/// <summary>
/// With GORVAX_TRACE=1, logs what a script that plays the game cannot see and must wait for: that a key has been
/// dealt with, what is selected, the language, and how far a battle has come.
/// </summary>
internal sealed class Tracer
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Dictionary<string, string> _told = [];

    public static Tracer? IfAskedFor() => Environment.GetEnvironmentVariable("GORVAX_TRACE") == "1" ? new() : null;

    public void AfterFrame()
    {
        Tell("selection", Selection.Current?.Selected?.Name);
        Tell("language", Loc.Language);
        Tell("curtain", Curtain.IsShowing ? "down" : "up");
        Tell("battle", BattleController.BattleActive ? BattleController.CurrentBattleState.ToString() : null);
        foreach (var key in Keys.Where(Controls.WasReleased))
        {
            Log.Info($"Trace key {key}");
        }
    }

    private void Tell(string subject, string? state)
    {
        state ??= "none";
        if (_told.GetValueOrDefault(subject) != state)
        {
            _told[subject] = state;
            Log.Info($"Trace {subject} {state}");
        }
    }
}
