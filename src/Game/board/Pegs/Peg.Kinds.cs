namespace Gorvax;

public abstract partial class Peg
{
    /// <summary>What a hit on the peg does.</summary>
    public enum PegType
    {
        REGULAR,
        CRIT,
        BOMB,

        /// <summary>The refresh peg.</summary>
        RESET,
        DELAYED_DEATH,

        /// <summary>Turned into a bomb, and hidden for good.</summary>
        DESTROYED,

        /// <summary>Never a peg's kind: it asks <see cref="SupportsPegType"/> about a coat.</summary>
        SLIME_ONLY,

        /// <summary>Never pops, and cannot become a crit or refresh peg.</summary>
        DULL,
    }

    /// <summary>A coat of slime. Only one of a higher value replaces another.</summary>
    public enum SlimeType
    {
        None = 0,
        Slow = 1,
        Web = 3,
        Yolk = 5,
        BouncySlime = 10,
        HealSlime = 15,
    }

    /// <summary>Whether a ball bounced off the peg or passed through it.</summary>
    public enum CollisionType
    {
        COLLIDER,
        TRIGGER,
    }
}
