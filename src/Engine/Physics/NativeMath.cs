using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gorvax.Engine.Physics;

/// <summary>Carries vectors to and from the physics library.</summary>
internal static class NativeMath
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);
}
