namespace Gorvax.Board;

/// <summary>Gives a changing part of a board the id by which the prediction ties its copy to it.</summary>
public abstract class DummiablePart : Component, IDummiable
{
    private static long _lastId;

    [Content] private string _id = "";

    private bool _ownsId;

    protected bool IsDummy { get; private set; }

    public string GetId()
    {
        // Made when first asked for, since a part may be copied before it has started. A real twin of another part
        // comes with that part's id, and must not keep it.
        if (!IsDummy && !_ownsId)
        {
            (_id, _ownsId) = ($"part-{++_lastId}", true);
        }

        return _id;
    }

    public void SetDummyStatus(bool status) => IsDummy = status;
}
