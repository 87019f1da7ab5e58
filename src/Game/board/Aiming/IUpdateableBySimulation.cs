namespace Gorvax.Board;

/// <summary>A part of the ball or the board that acts on the flight, and so must act in the replay too.</summary>
public interface IUpdateableBySimulation
{
    /// <summary>Acts for one physics step of the given world.</summary>
    void DoUpdate(PhysicsWorld world);

    /// <summary>Tells the copy of a board's part that the player has fired.</summary>
    void Disable()
    {
    }
}
