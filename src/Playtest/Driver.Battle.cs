using Gorvax.Board;
using Gorvax.Relics;
using Gorvax.Zavivovod;

namespace Gorvax.Playtest;

// Going straight to a battle, and playing its turns.
public sealed partial class Driver
{
    /// <summary>The battle that is on stage.</summary>
    public BattleController Battle =>
        Stage.Find<BattleController>() ?? throw new InvalidOperationException("There is no battle on stage.");

    /// <summary>The orb on the launcher, once it is the player's turn to shoot it.</summary>
    public PachinkoBall? AimingBall =>
        BattleController.BattleActive
        && BattleController.CurrentBattleState
            is BattleController.BattleState.AWAITING_SHOT or BattleController.BattleState.NAVIGATION
        && Battle.pachinkoBall?.Get<PachinkoBall>() is { } ball && ball.IsAiming()
            ? ball
            : null;

    /// <summary>Enters a battle as the map would, and steps until its first orb can be shot.</summary>
    public BattleController StartBattle(BattleSetup? setup = null)
    {
        EnterBattle(setup ?? new BattleSetup());
        AwaitTurn();
        return Battle;
    }

    /// <summary>As <see cref="StartBattle"/>, without stepping on.</summary>
    public void EnterBattle(BattleSetup setup)
    {
        Asset<ZavivovodManager>("ZavivovodManager").currentZavivovodLevel = setup.Level;
        Asset<DeckManager>("DeckManager").InstantiateDeck(setup.Deck.Select(Asset<Template>));

        var (health, maxHealth) = (Asset<FloatVariable>("PlayerHealth"), Asset<FloatVariable>("PlayerMaxHealth"));
        maxHealth.Reset();
        health.Reset();

        // The relic bar shows only what it has seen being added.
        _ = Stage.FindWithTag(PersistentUI.Tag) ?? Spawn("PersistentUI");
        var relics = Asset<RelicManager>("RelicManager");
        relics.Reset();
        relics.Grant(setup.Relics);

        health.Set(setup.Health ?? maxHealth.Value);

        var room = Asset<MapDataBattle>(setup.Room);
        room.background ??= Asset<Template>("ForestEdge");
        room.pegboardFrame ??= Asset<Template>("ForestBattleFrame");
        StaticGameData.dataToLoad = room;
        Runtime.Enter("Battle");
    }

    /// <summary>Steps until the next orb can be shot or the battle is over.</summary>
    public void AwaitTurn()
    {
        var battle = Battle;
        Until(() => AimingBall is not null || battle.Outcome != BattleOutcome.Undecided, limit: 120);
    }

    /// <summary>Clicks so as to launch the waiting orb, at so many degrees to the right of straight down.</summary>
    public void Shoot(float degrees = 12)
    {
        Until(() => AimingBall is not null);
        Click(PixelAlong(AimingBall!, degrees));
    }

    /// <summary>Shoots, and steps through the attack and the enemies' answer.</summary>
    public void PlayTurn(float degrees = 12)
    {
        Shoot(degrees);
        AwaitTurn();
    }

    /// <summary>A pixel of the board at which the pointer gives a ball that aim.</summary>
    public Vector2 PixelAlong(PachinkoBall ball, float degrees) =>
        Camera.CurrentView.ToScreen(ball.Transform.Point + (2.5f * AimOf(degrees)));

    internal static Vector2 AimOf(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos);
    }
}
