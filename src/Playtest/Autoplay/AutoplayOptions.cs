namespace Gorvax.Playtest.Autoplay;

/// <summary>Who plays, with what, at which difficulty level, and whether runs are interrupted and continued.</summary>
public sealed record AutoplayOptions(
    PlayerKind Player = PlayerKind.Aiming, InputDevice Input = InputDevice.Mouse, int Level = 0, bool Restarts = false);
