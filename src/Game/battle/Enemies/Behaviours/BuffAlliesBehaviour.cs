namespace Gorvax;

/// <summary>Lets an enemy spend some of its ranged attacks on raising the damage of everyone on the lane.</summary>
public sealed class BuffAlliesBehaviour : Component
{
    public int buffAmount = 1;

    /// <summary>The lane must hold more enemies than this, the buffer included.</summary>
    public int numAlliesRequired = 2;

    /// <summary>The ranged attacks between one chance to buff and the next.</summary>
    public int buffInterval = 1;

    public int turnsSinceBuff;

    /// <summary>Counts one ranged attack, and answers whether it is a buff.</summary>
    public bool CheckForBuff()
    {
        var isRested = turnsSinceBuff >= buffInterval;
        turnsSinceBuff = isRested ? 0 : turnsSinceBuff + 1;
        return isRested && Require<Enemy>().enemyManager.Enemies.Count > numAlliesRequired;
    }
}
