/*
 * Holds the keys under which attacks such as MemoryOrbAttack and ThornAttack hand over their
 * description parameters.
 */
namespace Gorvax;

/// <summary>Names of parameters in the orbs' descriptions.</summary>
public static class LocParamKeys
{
    public const string THORN_INTENSITY = "THORN_INTENSITY";
    public const string THORN_DAMAGE = "THORN_DAMAGE";
    public const string BUFF_AMOUNT = "BUFF_AMOUNT";
    public const string MULTIBALL_LEVEL = "MULTIBALL_LEVEL";
    /// <summary>
    /// The value differs from the constant's name, so a description has to refer to MEM_DMG.
    /// </summary>
    public const string MEMORY_ORB_DAMAGE = "MEM_DMG";
    public const string MEMORY_ORB_DAMAGE_TOTAL = "MEM_DMG_TOTAL";
    public const string MULTIHIT_LEVEL = "MULTIHIT_LEVEL";
    public const string SHUFFLE_HITS = "SHUFFLE_HITS";
}
