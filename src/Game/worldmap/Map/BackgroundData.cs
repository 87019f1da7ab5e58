namespace Gorvax;

/// <summary>The scenery of one stretch of an act.</summary>
public sealed class BackgroundData : Asset
{
    public Template Background = null!;

    /// <summary>How many counted rooms the stretch lasts. At 0 or less it never ends.</summary>
    public int lengthOfRooms;

    /// <summary>The minigame's bouncers that go with this scenery.</summary>
    public Template? BouncerPrefab;
}
