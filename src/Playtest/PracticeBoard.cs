namespace Gorvax.Playtest;

/// <summary>A real board without a battle round it: frame, pegs, aim line and fire controls.</summary>
public sealed class PracticeBoard
{
    private static readonly string[] Furniture = ["InputSystem", "Playfield", "FireButton"];

    private readonly Driver _game;
    private Vector2 _start = new PegLayout().BallStartingPosition;

    public PracticeBoard(Driver game, string frame = "ForestBattleFrame")
    {
        _game = game;
        SceneObject.Create("Camera").Add<Camera>();
        Array.ForEach(Furniture, name => game.Spawn(name));
        Relics = game.Asset<RelicManager>("RelicManager");
        Prediction = game.Spawn("AimLine").Require<PredictionManager>();
        Frame = game.Spawn(frame);
        Pegs = SceneObject.Create("Pegs");
        Prediction.Initialize(Pegs, Frame, Relics);
        game.Tap(Key.Down);
    }

    public RelicManager Relics { get; }
    public PredictionManager Prediction { get; }
    public SceneObject Frame { get; }
    public SceneObject Pegs { get; }
    public PlayerStatusEffectController? Statuses { get; set; }

    /// <summary>The points of the aim line.</summary>
    public IReadOnlyList<Vector2> Line => Prediction.Require<LineRenderer>().Points;

    /// <summary>Where the aim line's bounce marks are shown.</summary>
    public Vector2[] Marks =>
        [.. Prediction.Object.Children.Where(mark => mark.IsActive).Select(mark => mark.Transform.Point)];

    /// <summary>Replaces the pegs with a fresh copy of a layout, and lets it build itself.</summary>
    public void Lay(PegLayout layout)
    {
        Pegs.DestroyChildren();
        _game.Step();
        layout.PegLayoutPrefab.Spawn(Pegs);
        _start = layout.BallStartingPosition;
        _game.Step(3);
    }

    public SceneObject Place(string template, Vector2 point) =>
        _game.Asset<Template>(template).SpawnAt(point.WithZ(), parent: Pegs);

    public void Grant(params RelicEffect[] effects) => Relics.Grant(effects);

    /// <summary>Puts an armed ball on the launcher. It keeps the aim unless the mouse has been used.</summary>
    public PachinkoBall Load(Vector2 aim = default, string orb = "Ball")
    {
        var ball = _game.Asset<Template>(orb).SpawnAt(_start.WithZ()).Require<PachinkoBall>();
        Prediction.Initialize(Pegs, Frame, Relics);
        ball.Init(Relics, aim, Prediction, Statuses);
        ball.Arm();
        _game.Step();
        return ball;
    }

    /// <summary>Launches a ball along an aim with the Enter key.</summary>
    public PachinkoBall Shoot(Vector2 aim, string orb = "Ball")
    {
        var ball = Load(aim, orb);
        _game.Tap(Key.Enter);
        return ball;
    }
}
