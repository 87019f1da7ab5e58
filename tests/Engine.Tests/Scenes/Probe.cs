/*
 * Turns the callbacks a component receives into a list of short words, in the order they arrive,
 * so that a test can compare whole sequences. A test may also hang an action on the frame callback
 * to destroy, disable or throw in mid-phase.
 */
namespace Gorvax.Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared diary.</summary>
public sealed class Probe : Component
{
    public List<string> Diary { get; set; } = [];
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnPhysicsStep() => Note("step");
    protected override void OnLateFrame() => Note("late");
    protected override void OnFrameEnd() => Note("end");
    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");
    protected override void OnAppPaused(bool isPaused) => Note(isPaused ? "away" : "back");
    protected override void OnQuit() => Note("quit");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    protected override void OnFrame()
    {
        Note("frame");
        // Comes after the note, so "frame" stands in the diary even when the action throws.
        EachFrame?.Invoke();
    }

    private void Note(string callback) => Diary.Add(callback);
}
