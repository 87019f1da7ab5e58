namespace Gorvax;

/// <summary>Puts its object on the nearest crossing of a grid when the board is loaded.</summary>
public sealed class SnapToGrid : NonDummyPegboardBehaviour
{
    public bool ShouldSnap = true;
    public float gridWidth = 0.5f;

    protected override void OnCreate()
    {
        if (ShouldSnap && !isDummy && gridWidth > 0)
        {
            Transform.Position = (Vector2.Round(Transform.Point / gridWidth) * gridWidth).WithZ();
        }
    }
}
