namespace Gorvax.Playtest.Autoplay;

/// <summary>A part that some scenes have from their start. It is looked for once a scene, not once a frame.</summary>
internal sealed class OnStage<T> where T : Component
{
    private Scene? _searched;

    public T? Part
    {
        get
        {
            if (_searched != Stage.Active)
            {
                (_searched, field) = (Stage.Active, Stage.Find<T>(includeInactive: true));
            }

            return field;
        }
    }
}
