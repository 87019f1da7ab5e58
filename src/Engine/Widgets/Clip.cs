namespace Gorvax.Engine.Widgets;

/// <summary>Cuts off what its object and those below it draw outside its <see cref="Box"/>.</summary>
public sealed class Clip : Component
{
    protected internal override void Check(ContentCheck check)
    {
        if (!Object.Has<Box>())
        {
            check.Error("a Clip needs a Box to clip to");
        }
    }
}
