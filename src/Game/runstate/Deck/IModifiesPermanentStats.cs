namespace Gorvax;

/// <summary>A part of an orb that changes, for the rest of the run, each time the orb is fired.</summary>
public interface IModifiesPermanentStats
{
    void ModifyStatsOnFire();
}
