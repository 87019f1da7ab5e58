namespace Gorvax.GorvaxUtils;

/// <summary>Destroys its object if another already carries a component of the same class as the target.</summary>
public sealed class DestroyObjectIfDuplicateBehaviorExists : Component
{
    public Component? TargetType;

    protected override void OnCreate()
    {
        var type = TargetType?.GetType();
        if (type is null
            || !Stage.FindAll<Component>().Any(each => type.IsInstanceOfType(each) && each.Object != Object))
        {
            return;
        }

        if (App.IsDebugBuild)
        {
            Log.Info($"Destroying {Object.Name}, duplicate found...");
        }

        Object.Destroy();
    }
}
