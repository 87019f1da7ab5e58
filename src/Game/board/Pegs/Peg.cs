namespace Gorvax.Board;

/// <summary>What all kinds of peg share.</summary>
public abstract partial class Peg : Component
{
    public PegType pegType;
    public SlimeType slimeType;

    public enum PegType
    {
        REGULAR,
        CRIT,
        BOMB,
        RESET,
        DELAYED_DEATH,
        DESTROYED,
        SLIME_ONLY,
        DULL,
    }

    public enum SlimeType
    {
        None = 0,
        Slow = 1,
        Web = 3,
        Yolk = 5,
        BouncySlime = 10,
        HealSlime = 15,
    }

    public Vector3 GetCenterOfPeg() => Require<Collider>().Bounds.Center.WithZ();

    public virtual bool IsDisabled() => !Require<Collider>().Enabled;
}
