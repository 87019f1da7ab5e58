namespace Gorvax;

/// <summary>The values from Min to Max, with a weight in a draw among ranges.</summary>
public readonly record struct FloatRange(float Min, float Max, float Weight);
