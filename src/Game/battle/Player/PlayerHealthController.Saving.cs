namespace Gorvax.Battle;

public sealed partial class PlayerHealthController
{
    /// <summary>The player's health in a save. The map writes it and restores from it.</summary>
    public sealed class PlayerStatsSaveData(float playerHealth, float playerMaxHealth)
        : SaveObjectData(deleteOnLose: true)
    {
        public const string KEY = "PlayerHealthController";

        public override string Name => KEY;
        public float PlayerHealth { get; } = playerHealth;
        public float PlayerMaxHealth { get; } = playerMaxHealth;
    }
}
