namespace Gorvax.Board;

/// <summary>A part of a board that builds or rearranges pegs, which its copy in the prediction must not do again.</summary>
public abstract class NonDummyPegboardBehaviour : Component
{
    /// <summary>Set on the copy before its first callback.</summary>
    public bool isDummy { get; set; }
}
