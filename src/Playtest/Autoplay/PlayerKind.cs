namespace Gorvax.Playtest.Autoplay;

/// <summary>How much thought the autoplayer gives to its choices.</summary>
public enum PlayerKind
{
    /// <summary>Weighs several angles for each shot, and chooses sensibly elsewhere.</summary>
    Aiming,

    /// <summary>Makes any legal choice.</summary>
    Random,

    /// <summary>Aims, between bursts of random input from every device.</summary>
    Monkey,
}
