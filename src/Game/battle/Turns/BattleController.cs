using Gorvax.Battle;

namespace Gorvax;

/// <summary>Runs one battle: builds the board and the lane from the room's content, then drives the turns.</summary>
public sealed partial class BattleController : Component
{
    private readonly List<float> _damageAmounts = [];
    private readonly List<float> _damageMultipliers = [];

    /// <summary>Where drawn orbs appear.</summary>
    public Vector2 pachinkoBallSpawnLocation { get; set; }

    /// <summary>The orb on the launcher or in flight.</summary>
    public SceneObject? pachinkoBall { get; private set; }

    public List<float> damageAmounts => _damageAmounts;
    public int NumPegsHit => _damageAmounts.Count;
    public float damageMultiplier => _damageMultipliers.Aggregate(1f, static (product, factor) => product * factor);
    public int NumShotsDiscarded { get; private set; }
    public int MaxDiscardedShots => 1;

    public PegManager? pegManager { get; private set; }

    public void AddPegs(List<Peg> newPegs) => pegManager?.AddPegs(newPegs);

    public void AddDamageMultiplier(float mult) => _damageMultipliers.Add(mult);

    public void ResetField(bool initialAssignment) => pegManager?.ResetPegs(criticalActive);
}
