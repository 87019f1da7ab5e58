namespace Gorvax;

/// <summary>
/// The player's orbs: the run deck, a battle's copies of it, and the stack that the battle draws from. All of them
/// sleep under inactive containers, where they can be read; to put one in play, copy it.
/// </summary>
public sealed partial class DeckManager : Asset
{
    public Template completeDeckOrbContainerPrefab = null!;
    public Template battleDeckOrbContainerPrefab = null!;

    [Content] private DeckData? _debugDeck;

    /// <summary>The run deck gained or lost an orb.</summary>
    public static event Action? onDeckSizeChanged;

    /// <summary>The run deck, in the order in which its orbs were gained.</summary>
    public static List<SceneObject> completeDeck { get; } = [];

    public static int DeckSize => completeDeck.Count;

    /// <summary>Null until the first deck is built.</summary>
    public SceneObject? completeDeckOrbContainerInstance { get; private set; }

    /// <summary>Builds a new run deck, without any event.</summary>
    public void InstantiateDeck(IEnumerable<Template> orbs)
    {
        completeDeck.Clear();
        battleDeck.Clear();
        completeDeckOrbContainerInstance = Emptied(completeDeckOrbContainerInstance, completeDeckOrbContainerPrefab);
        Stage.Keep(completeDeckOrbContainerInstance);
        foreach (var orb in orbs)
        {
            AddOrbToDeckSilent(orb.Root);
        }
    }

    /// <summary>Gives a scene that was started without a run something to play with.</summary>
    public void SafeDebugInstantiateDeck()
    {
        if (completeDeckOrbContainerInstance is null)
        {
            InstantiateDeck(_debugDeck?.Balls ?? []);
        }
    }

    public void AddOrbToDeck(Template orbPrefab) => AddOrbToDeck(orbPrefab.Root);

    /// <summary>Adds a copy of an orb to the run deck.</summary>
    public void AddOrbToDeck(SceneObject orb)
    {
        AddOrbToDeckSilent(orb);
        onDeckSizeChanged?.Invoke();
    }

    public void AddOrbToDeckSilent(Template orbPrefab) => AddOrbToDeckSilent(orbPrefab.Root);

    public void AddOrbToDeckSilent(SceneObject orb)
    {
        if (completeDeckOrbContainerInstance.Exists())
        {
            completeDeck.Add(orb.Copy(completeDeckOrbContainerInstance, static copy => AttackOf(copy).SetId()));
        }
    }

    private static Attack AttackOf(SceneObject orb) => orb.Require<Attack>();

    private static SceneObject? FindEquivalent(List<SceneObject> deck, SceneObject orb) =>
        deck.Find(each => Attack.IsEquivalent(each.Get<Attack>(), orb.Get<Attack>()));

    private static SceneObject Emptied(SceneObject? container, Template template)
    {
        container = container.Exists() ? container : template.Spawn();
        container.DestroyChildren();
        return container;
    }
}
