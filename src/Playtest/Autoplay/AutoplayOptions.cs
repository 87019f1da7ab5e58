namespace Gorvax.Playtest.Autoplay;

/// <summary>Who plays, with what, and at which difficulty level.</summary>
/// <param name="Restarts">Whether runs are interrupted and continued.</param>
/// <param name="Heals">How often in a run the <see cref="Nurse"/> may help.</param>
public sealed record AutoplayOptions(
    PlayerKind Player = PlayerKind.Aiming,
    InputDevice Input = InputDevice.Mouse,
    int Level = 0,
    bool Restarts = false,
    int Heals = 0);
