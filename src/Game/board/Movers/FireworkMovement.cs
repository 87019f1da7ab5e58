namespace Gorvax.Battle.PegBehaviour;

/// <summary>
/// Switches groups of pegs on one after another, and then all off. It goes by the clock alone, so the aim line's copy
/// keeps in step by itself.
/// </summary>
public sealed class FireworkMovement : Component
{
    public SceneObject[] gameObjects = [];
    public float timeBetweenToggle = 0.8f;

    private int? _prevActiveIndex;

    protected override void Check(ContentCheck check)
    {
        if (timeBetweenToggle <= 0)
        {
            check.Error("A firework needs some time between its stages.");
        }
    }

    protected override void OnFrame()
    {
        var index = (int)(Clock.Time / timeBetweenToggle) % (gameObjects.Length + 1) - 1;
        if (index == _prevActiveIndex)
        {
            return;
        }

        _prevActiveIndex = index;
        for (var i = 0; i < gameObjects.Length; i++)
        {
            gameObjects[i].SetActive(i <= index);
        }
    }
}
