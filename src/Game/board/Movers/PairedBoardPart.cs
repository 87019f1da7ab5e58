namespace Gorvax.Battle.PegBehaviour;

/// <summary>A part whose copy on the aim line's board does nothing by itself, but is kept in step with it.</summary>
public abstract class PairedBoardPart : Component
{
    private static int _lastId;

    /// <summary>The same on the part and on its copy, which is how the two are paired.</summary>
    public string id = "";

    private bool _isDummy;

    protected bool IsDummy => _isDummy || this.IsOnBoardCopy();

    public string GetId() => id;

    public virtual void SetDummyStatus(bool status) => _isDummy = status;

    protected override void OnCreate()
    {
        if (!IsDummy)
        {
            id = $"#{++_lastId}";
        }
    }
}
