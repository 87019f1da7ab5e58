namespace Gorvax.Board;

/// <summary>A part of a board that builds or rearranges pegs, which its prediction copy must not do.</summary>
public abstract class NonDummyPegboardBehaviour : Component
{
    /// <summary>Set on the copy before its first callback.</summary>
    public bool isDummy { get; set; }
}
