namespace Gorvax;

/// <summary>Tells the board that the player sees from the unseen one on which the aim line is worked out.</summary>
public static class BoardCopyExtensions
{
    public static bool IsOnBoardCopy(this Component part) => part.Object.Scene?.Physics != PhysicsWorld.Main;
}
