namespace Gorvax;

/// <summary>The flashes, sparks and glows of the pegs.</summary>
public sealed class PegEffects : Asset
{
    public Template Pop = null!;
    public Template CritPop = null!;
    public Template RefreshPop = null!;

    /// <summary>For a hit that the peg stands up to.</summary>
    public Template Knock = null!;
    public Template Splash = null!;
    public Template Blast = null!;
    public Template CritHalo = null!;
    public Template RefreshHalo = null!;

    public Template HitOn(Peg.PegType kind, bool pops) => kind switch
    {
        Peg.PegType.CRIT => CritPop,
        Peg.PegType.RESET => RefreshPop,
        _ => pops ? Pop : Knock,
    };

    public Template? HaloOf(Peg.PegType kind) => kind switch
    {
        Peg.PegType.CRIT => CritHalo,
        Peg.PegType.RESET => RefreshHalo,
        _ => null,
    };
}
