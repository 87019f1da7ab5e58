namespace Gorvax.Battle.PegBehaviour;

/// <summary>
/// Makes its pegs when it starts, by when the battle has counted the board's and must be told of them.
/// </summary>
public abstract class LatePegGenerator : NonDummyPegboardBehaviour
{
    protected readonly List<Peg> _pegs = [];

    protected abstract void CreatePegs();

    protected override void OnStart()
    {
        if (!isDummy)
        {
            CreatePegs();
            Stage.FindWithTag("GameController")?.Get<BattleController>()?.AddPegs(_pegs);
        }
    }
}
