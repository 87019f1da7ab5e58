namespace Gorvax.Engine.Animation;

/// <summary>Carries a vector along a course that is laid out from where it starts: a jump, a path, a shake.</summary>
internal sealed class CourseTween(
    IDestructible target, Func<Vector3> read, Action<Vector3> write, Course course, float duration)
    : Tween(target, duration)
{
    private Vector3 _start;

    /// <summary>Set for a wobble, which must end where it began: the name of what it wobbles.</summary>
    public string? Wobbles { get; init; }

    private protected override void Begin() => _start = read();

    private protected override void Show(float progress) => write(course(_start, progress));
}
