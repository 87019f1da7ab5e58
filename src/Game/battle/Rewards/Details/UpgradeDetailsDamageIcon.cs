namespace Gorvax.GorvaxUI.PostBattle;

/// <summary>A row of damage numbers, marked with a plain peg or a crit peg.</summary>
public sealed class UpgradeDetailsDamageIcon : UpgradeDetails
{
    public Image dmgImage = null!;
    public Sprite regularPeg = null!;
    public Sprite critPeg = null!;

    public void InitWithIcon(bool isCrit, string before, string after, float modToBaseRatio)
    {
        dmgImage.Sprite = isCrit ? critPeg : regularPeg;
        var term = isCrit ? "Rewards/crit_per_peg" : "Rewards/damage_per_peg";
        Initialize(() => Loc.Get(term), () => before, () => after, modToBaseRatio);
    }
}
