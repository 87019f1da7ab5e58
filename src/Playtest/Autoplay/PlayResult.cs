namespace Gorvax.Playtest.Autoplay;

/// <summary>How one automatic battle or run went.</summary>
/// <param name="Subject">What was played, in words.</param>
/// <param name="Stall">What the game was doing when it stopped advancing, if it did.</param>
/// <param name="Seconds">How long it would have taken in the window.</param>
public sealed record PlayResult(
    ulong Seed,
    string Subject,
    BattleOutcome Outcome,
    string? Stall,
    string[] Errors,
    IDictionary<string, int> Scenes,
    Digest Digest,
    double Seconds)
{
    /// <summary>Those of a whole run, in the order in which they were fought.</summary>
    public BattleRecord[] Battles { get; init; } = [];

    public IEnumerable<string> Complaints => Stall is null ? Errors : [Stall, .. Errors];
}
