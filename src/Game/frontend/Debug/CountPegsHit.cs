namespace Gorvax;

/// <summary>Logs how many pegs were hit between one volley of bombs and the next.</summary>
public sealed class CountPegsHit : Component
{
    private int _count;

    protected override void OnEnable()
    {
        Peg.OnPegDestroyed += Count;
        BattleController.OnBombThrown += Report;
    }

    protected override void OnDisable()
    {
        Peg.OnPegDestroyed -= Count;
        BattleController.OnBombThrown -= Report;
    }

    private void Count(Peg.PegType type, Peg? peg) => _count++;

    private void Report()
    {
        Log.Info($"Pegs destroyed {_count}");
        _count = 0;
    }
}
