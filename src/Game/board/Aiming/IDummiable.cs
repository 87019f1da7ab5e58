namespace Gorvax.Board;

/// <summary>
/// A part of a board that changes while the player aims. Its copy in the prediction does nothing of its own accord,
/// and is brought in line with it before every replay.
/// </summary>
public interface IDummiable
{
    /// <summary>Tells a copy that it is one, before its first callback.</summary>
    void SetDummyStatus(bool status);
}
