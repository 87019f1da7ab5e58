using System.Reflection;

namespace Gorvax.Engine.Content;

/// <summary>
/// Calls that content wires to an event, as in <c>onClick: PauseMenu.Resume</c> or
/// <c>onClick: [Options.SetActive(true), Health.AddVoid(5)]</c>.
/// </summary>
public sealed class Binding
{
    public static readonly Binding None = new([]);

    private readonly Call[] _calls;

    internal Binding(Call[] calls) => _calls = calls;

    public bool IsEmpty => _calls.Length == 0;

    /// <summary>
    /// Makes the calls. A method that takes an argument which content left open gets <paramref name="value"/>.
    /// </summary>
    public void Invoke(object? value = null)
    {
        foreach (var (target, method, arguments) in _calls)
        {
            try
            {
                if (target is not IDestructible { IsDestroyed: true })
                {
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments ?? [value!], null);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(target, exception);
            }
        }
    }

    internal Binding Retargeted(Func<object, object> twinOf) => IsEmpty ? this : new Binding(
    [
        .. _calls.Select(call => new Call(twinOf(call.Target), call.Method, call.Arguments?.Select(twinOf).ToArray())),
    ]);

    internal readonly record struct Call(object Target, MethodInfo Method, object[]? Arguments);
}
