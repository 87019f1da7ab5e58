namespace Gorvax;

/// <summary>How far an enemy can shoot, and which triggers of its animator its attacks set.</summary>
public sealed class EnemyAttack : Asset
{
    public int AttackRange = 2;
    public string MeleeAttackTrigger = "sword_slash";
    public string RangedAttackAnimation = "pea_shot";
}
