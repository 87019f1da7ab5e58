namespace Gorvax;

/// <summary>Lets an enemy spend some of its ranged attacks on healing everyone on the lane.</summary>
public sealed class HealAlliesBehaviour : Component
{
    public float healAmount = 30;

    /// <summary>More enemies than this must be hurt, the healer included.</summary>
    public float numDamagedAlliesRequired = 2;

    /// <summary>The ranged attacks between one chance to heal and the next.</summary>
    public float healInterval = 1;

    public float turnsSinceHeal;

    /// <summary>Counts one ranged attack, and answers whether it is a heal.</summary>
    public bool CheckForHeal()
    {
        var isRested = turnsSinceHeal >= healInterval;
        turnsSinceHeal = isRested ? 0 : turnsSinceHeal + 1;
        return isRested && Require<Enemy>().enemyManager.NumDamagedEnemies() > numDamagedAlliesRequired;
    }
}
