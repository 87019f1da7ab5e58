namespace Gorvax;

// The battle's face to the board and the HUD. It is static because there is only ever one battle.
public sealed partial class BattleController
{
    /// <summary>Seconds that a drawn orb takes to grow in on the launcher.</summary>
    public const float BALL_DRAW_ANIM_TIME = 0.4f;

    /// <summary>Seconds between the repeats of a multihit.</summary>
    public const float MULTIHIT_DISPLAY_DELAY = 0.22f;

    private static int _criticalHitCount;
    private static BattleState _battleState;

    /// <summary>The battle was won or lost.</summary>
    public static event Action? OnBattleEnded;

    public static event Action? onCriticalHitActivated;

    /// <summary>The board was refreshed.</summary>
    public static event Action? onRefreshPotionActivated;

    /// <summary>The deck is about to be reshuffled.</summary>
    public static event Action? OnReloadStarted;

    /// <summary>A drawn orb was placed on the launcher.</summary>
    public static event Action? OnBallCreationComplete;

    /// <summary>The attack is over and the enemies have begun their turn.</summary>
    public static event Action? OnPlayerAttackComplete;

    public static event Action? OnTurnComplete;

    /// <summary>The shot's bombs are about to be thrown.</summary>
    public static event Action? OnBombThrown;

    /// <summary>The attack phase began, which it does even on a turn without a shot.</summary>
    public static event Action? OnAttackStarted;

    public static event Action? OnOrbDiscarded;

    /// <summary>The turn ended; tells how many more draws its orb has left after the next, or less than 0.</summary>
    public static event Action<int>? onOrbAttackEnded;

    public enum BattleState
    {
        SHOULD_SPAWN,
        SPAWNING,
        AWAITING_SHOT,
        AWAITING_SHOT_COMPLETION,
        ATTACKING,
        THROW_BOMBS,
        AWAITING_ENEMY_MOVEMENT,
        AWAITING_ENEMY_CLEANUP,
        AWAITING_POST_BATTLE_CONTROLLER,
        NAVIGATION,
        NAVIGATION_COMPLETE,
    }

    public static bool BattleActive { get; internal set; }

    public static BattleState CurrentBattleState
    {
        get => _battleState;
        internal set => _battleState = value;
    }

    /// <summary>How many more times the orb on the launcher will be drawn, or -1 if it does not persist.</summary>
    public static int currentBallPersistLevel { get; private set; }

    public static bool criticalActive => _criticalHitCount > 0;

    public static bool AwaitingShotCompletion() => _battleState == BattleState.AWAITING_SHOT_COMPLETION;

    internal static void CountCriticalHit()
    {
        _criticalHitCount++;
        onCriticalHitActivated?.Invoke();
    }

    internal static void AnnounceRefresh() => onRefreshPotionActivated?.Invoke();

    internal static void AnnounceTurnComplete() => OnTurnComplete?.Invoke();

    internal static void AnnounceBattleEnded() => OnBattleEnded?.Invoke();
}
