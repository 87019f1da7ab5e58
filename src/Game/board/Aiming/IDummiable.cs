namespace Gorvax.Board;

/// <summary>
/// A part of a board that changes while the player aims. Its copy in the prediction does nothing of its own accord,
/// and is brought in line with it before every replay.
/// </summary>
public interface IDummiable
{
    /// <summary>No two real parts have the same id, and a copy has that of the part it was made from.</summary>
    string GetId();

    /// <summary>Tells a copy that it is one, before its first callback.</summary>
    void SetDummyStatus(bool status);
}
