/*
 * Holds an enemy's clips and draws one at random from those that come in lists.
 */
namespace Gorvax;

/// <summary>The sounds of one kind of enemy.</summary>
public sealed class EnemySfx : Asset
{
    public Sound[] DamagedClip = [];
    public Sound[] DeadClips = [];
    public Sound? MeleeAttackClip;
    public Sound? RangedAttackClip;
    public Sound[] SpecialClips = [];

    public Sound? GetRandomEnemyDamagedClip() => AnyOf(DamagedClip);

    public Sound? GetRandomEnemyDeadClip() => AnyOf(DeadClips);

    public Sound? GetRandomEnemySpecialClip() => AnyOf(SpecialClips);

    /// <summary>
    /// An empty list gives null, so Pick is never handed nothing to choose from.
    /// </summary>
    private static Sound? AnyOf(Sound[] clips) => clips.Length == 0 ? null : Rng.Cosmetic.Pick(clips);
}
