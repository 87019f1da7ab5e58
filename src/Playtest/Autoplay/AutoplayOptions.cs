namespace Gorvax.Playtest.Autoplay;

/// <summary>Who plays, with what, and at which difficulty level.</summary>
public sealed record AutoplayOptions(
    PlayerKind Player = PlayerKind.Aiming, InputDevice Input = InputDevice.Mouse, int Level = 0);
