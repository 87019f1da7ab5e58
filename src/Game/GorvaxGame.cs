using System.Reflection;

namespace Gorvax;

/// <summary>What a host hands to the engine to play this game.</summary>
public static class GorvaxGame
{
    public static Assembly Assembly => typeof(GorvaxGame).Assembly;
}
