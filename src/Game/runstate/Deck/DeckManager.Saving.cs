using Gorvax.Saving;

namespace Gorvax;

public sealed partial class DeckManager
{
    public void SaveDeckData()
    {
        if (completeDeckOrbContainerInstance is null)
        {
            Log.Error("DeckManager::SaveDeckData(): Attempted to save a deck, but completeDeck was null. Bailing.");
            return;
        }

        Standing().Save();
    }

    /// <summary>The run deck as it is now, in a record that is not stored.</summary>
    public DeckManagerSaveData Standing() => new([.. completeDeck.Select(orb => orb.Name.Replace("(Clone)", ""))]);

    /// <summary>Replaces the starting deck with the saved one, less any orb that the game no longer has.</summary>
    public void LoadDeckData()
    {
        if (completeDeckOrbContainerInstance is null)
        {
            Log.Error("DeckManager::LoadDeckData(): Attempted to load a deck, but completeDeck was null. Bailing.");
            return;
        }

        PutBack(DataSerializer.Load<SaveObjectData>(DeckManagerSaveData.KEY) as DeckManagerSaveData);
    }

    /// <summary>Builds the run deck of a record afresh, which a battle's deck is copied from as it begins.</summary>
    public void PutBack(DeckManagerSaveData? record)
    {
        // With no orb to restore, the deck stays: an empty one could never finish a battle.
        if (record?.PrefabNames.Select(FindOrbTemplate).OfType<Template>().ToList() is [_, ..] orbs)
        {
            InstantiateDeck(orbs);
        }
    }

    private static Template? FindOrbTemplate(string name)
    {
        try
        {
            if (Runtime.Current.Content.Find<Template>(name) is { } template && template.Root.Has<Attack>())
            {
                return template;
            }
        }
        catch (ContentException)
        {
            // The name now belongs to something that cannot stand on its own, which is no orb either.
        }

        Log.Error($"Prefab/Orbs/{name}.prefab not found when loading deck!");
        return null;
    }

    /// <summary>The run deck in a save: the name of each orb's template.</summary>
    public sealed class DeckManagerSaveData(string[] prefabNames) : SaveObjectData(deleteOnLose: true)
    {
        public const string KEY = "DeckManager";

        public override string Name => KEY;
        public string[] PrefabNames { get; } = prefabNames;
    }
}
