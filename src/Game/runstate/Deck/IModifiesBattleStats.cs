namespace Gorvax;

/// <summary>A part of an orb that changes, for the rest of the battle, each time the orb is fired.</summary>
public interface IModifiesBattleStats
{
    void ModifyStatsOnFire();
}
