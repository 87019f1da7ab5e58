namespace Gorvax;

/// <summary>The sounds of a shot or a spell.</summary>
public sealed class AttackSfx : Asset
{
    /// <summary>The launch of a weak shot, and the casting of a spell.</summary>
    public Sound? SlowAttackClip;

    public Sound? FastAttackClip;
    public Sound? OnHitClip;
    public Sound? OnWhiffClip;
}
