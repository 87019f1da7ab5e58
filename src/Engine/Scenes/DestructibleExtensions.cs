/*
 * Gives holders of possibly stale references one test that also satisfies the compiler's null
 * analysis.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gorvax.Engine.Scenes;

public static class DestructibleExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
