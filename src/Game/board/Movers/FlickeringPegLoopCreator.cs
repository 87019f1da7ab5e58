namespace Gorvax.Battle.PegBehaviour;

/// <summary>
/// Staggers the flickering pegs below it, so that gaps seem to run round their ring. List it after the generator that
/// makes them.
/// </summary>
public sealed class FlickeringPegLoopCreator : Component
{
    public int numRunners = 4;

    protected override void Check(ContentCheck check)
    {
        var count = Object.GetAllInChildren<FlickeringPeg>(includeInactive: true).Count
            + Object.GetAllInChildren<PegGenerator>(includeInactive: true)
                .Where(generator => generator.pegPrefab?.Get<FlickeringPeg>() is not null)
                .Sum(generator => generator.Places().Count());
        if (numRunners < 1 || count < numRunners)
        {
            check.Error($"A ring of {count} flickering pegs cannot have {numRunners} runners.");
        }
    }

    protected override void OnCreate()
    {
        var pegs = Object.GetAllInChildren<FlickeringPeg>(includeInactive: true);
        if (numRunners < 1 || pegs.Count < numRunners)
        {
            return;
        }

        var step = pegs[0].fadeTime / pegs.Count * numRunners * 2;
        var group = pegs.Count / numRunners;
        for (var i = 0; i < pegs.Count; i++)
        {
            (pegs[i].minDelay, pegs[i].maxDelay, pegs[i].initialDelay) = (0, 0, step * (i % group));
        }
    }
}
