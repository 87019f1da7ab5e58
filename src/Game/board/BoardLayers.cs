namespace Gorvax;

/// <summary>The collision layers between which things on the board change.</summary>
public static class BoardLayers
{
    public static int Ball => Layers.Named("PachinkoBall");

    /// <summary>A ball that passes through pegs and meets only their triggers.</summary>
    public static int PiercingBall => Layers.Named("PachinkoTrigger");

    public static int Peg => Layers.Named("PegCollider");

    /// <summary>A peg that nothing meets.</summary>
    public static int FadedPeg => Layers.Named("PegNoCollision");
}
