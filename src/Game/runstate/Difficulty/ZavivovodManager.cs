namespace Gorvax;

/// <summary>The run's difficulty level, and the rules that follow from it.</summary>
public sealed class ZavivovodManager : Asset
{
    public int currentZavivovodLevel;

    public bool EnemyShouldUseImprovedHealth(bool boss, bool miniboss) => currentZavivovodLevel >= (boss ? 7 : 3);
}
