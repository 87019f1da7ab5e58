/*
 * Adds a bonus from AttackManager.NumPegsHitThisBattle to the targeted spell's damage, worked out
 * afresh on each GetDamage call, while the description shows a stored text that changes only in
 * UpdateBattleParameters and ClearBattleParameters.
 */
namespace Gorvax;

/// <summary>A spell that grows with every peg that earlier attacks of the battle have hit.</summary>
public sealed class MemoryOrbAttack : TargetedAttack, IDescriptionParameters
{
    public float pegsThisBattleDamageMod = 0.25f;

    private string _totalText = "";

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
    [
        (LocParamKeys.MEMORY_ORB_DAMAGE_TOTAL, _totalText),
        (LocParamKeys.MEMORY_ORB_DAMAGE, pegsThisBattleDamageMod),
    ];

    public override float GetDamage(
        AttackManager? attackManager,
        float[] dmgValues,
        float dmgMult,
        int bonus,
        int critCount = 0,
        bool displayNegative = false) =>
        Remembered(dmgMult) + base.GetDamage(attackManager, dmgValues, dmgMult, bonus, critCount, displayNegative);

    public override void UpdateBattleParameters() => _totalText = BonusText(Remembered(1));

    public override void ClearBattleParameters() => _totalText = "";

    /// <summary>
    /// The product is rounded down as a whole: 10 pegs at 0.25 give 2 for a multiplier of 1, and 5
    /// for 2.
    /// </summary>
    private float Remembered(float dmgMult) =>
        MathF.Floor(pegsThisBattleDamageMod * AttackManager.NumPegsHitThisBattle * dmgMult);
}
