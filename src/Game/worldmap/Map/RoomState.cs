namespace Gorvax.Worldmap;

/// <summary>Where a room lies on the player's way through the act.</summary>
public enum RoomState
{
    HIDDEN,

    /// <summary>Left behind.</summary>
    TRAVERSED,

    /// <summary>Just played.</summary>
    PREVIOUS,

    /// <summary>The one that the player is walking to.</summary>
    NEXT,

    /// <summary>A child of the next room.</summary>
    UPCOMING,
    FUTURE_CHILDREN,

    /// <summary>On a branch that was not taken.</summary>
    UNAVAILABLE,
}
