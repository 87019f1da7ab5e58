namespace Gorvax;

/// <summary>The whole numbers from Min to just below Max, with a weight in a draw among ranges.</summary>
public readonly record struct IntRange(int Min, int Max, float Weight);
