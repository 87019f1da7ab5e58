namespace Gorvax.Engine.Animation;

/// <summary>The point reached at a progress from 0 to 1, for a motion that began at <paramref name="start"/>.</summary>
internal delegate Vector3 Course(Vector3 start, float progress);
