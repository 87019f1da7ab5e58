namespace Gorvax.Playtest.Autoplay;

/// <summary>
/// Heals a hero who is in danger in a battle, a limited number of times. It cheats, so that a check can reach the later
/// acts and the ending however hard the game is tuned.
/// </summary>
internal sealed class Nurse(int heals)
{
    private const float DangerShare = 0.6f;

    private int _given;

    public void Tend(Driver game)
    {
        if (_given == heals || !BattleController.BattleActive)
        {
            return;
        }

        var (health, most) = (game.Asset<FloatVariable>("PlayerHealth"), game.Asset<FloatVariable>("PlayerMaxHealth"));
        if (health.Value > 0 && health.Value < most.Value * DangerShare)
        {
            health.Set(most.Value);
            _given++;
        }
    }
}
