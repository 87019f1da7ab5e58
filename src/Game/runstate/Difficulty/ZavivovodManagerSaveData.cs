namespace Gorvax.Zavivovod;

/// <summary>The run's difficulty level in a save.</summary>
public sealed class ZavivovodManagerSaveData(int zavivovodLevel) : SaveObjectData(deleteOnLose: true)
{
    public const string KEY = "ZavivovodManager";

    public override string Name => KEY;
    public int ZavivovodLevel { get; } = zavivovodLevel;
}
