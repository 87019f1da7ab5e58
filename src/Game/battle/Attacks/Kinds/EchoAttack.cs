/*
 * Adds a share of AttackManager.PreviousAttackDamage to the base shot's damage, and shows that
 * share in the description only between UpdateBattleParameters, which stores it as text, and
 * ClearBattleParameters.
 */
namespace Gorvax.Battle.Attacks;

/// <summary>A shot that also deals a share of the attack before it.</summary>
public sealed class EchoAttack : FireballAttack
{
    public float prevAttackDmgMod = 0.5f;

    private string _echoText = "";

    public override IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [.. base.DescriptionParameters, ("ECHO_DMG", _echoText), ("ECHO_PERCENT", MathF.Round(prevAttackDmgMod * 100))];

    public override float GetDamage(
        AttackManager? attackManager,
        float[] dmgValues,
        float dmgMult,
        int bonus,
        int critCount = 0,
        bool displayNegative = false) =>
        base.GetDamage(attackManager, dmgValues, dmgMult, bonus, critCount, displayNegative) + Echo(dmgMult);

    public override void UpdateBattleParameters() => _echoText = BonusText(Echo(1));

    public override void ClearBattleParameters() => _echoText = "";

    /// <summary>
    /// Rounding down comes after the multiplier: 25 previous damage at 0.5 gives 12 for a
    /// multiplier of 1, but 25 for 2.
    /// </summary>
    private float Echo(float dmgMult) => MathF.Floor(AttackManager.PreviousAttackDamage * prevAttackDmgMod * dmgMult);
}
