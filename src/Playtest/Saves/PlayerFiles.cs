using Gorvax.Relics;
using Gorvax.Saving;
using Gorvax.Worldmap;

namespace Gorvax.Playtest.Saves;

/// <summary>The bytes of a save and of the preferences beside it.</summary>
public sealed record PlayerFiles(byte[] Save, byte[] Settings)
{
    /// <summary>The files as they stand at each map visit of a walk through every act.</summary>
    public static List<PlayerFiles> Samples()
    {
        List<PlayerFiles> samples = [];
        foreach (var map in (string[])["ForestMap", "CastleMap", "MinesMap"])
        {
            using var game = Driver.Game();
            Preferences.Set(DifficultyChoice.PreferenceKey, 2);
            Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 0);
            game.StartRun(map);
            samples.Add(Current());
            while (!game.Map.Nodes.Exists(node => node is { RoomStatus: RoomState.NEXT, RoomType: RoomType.BOSS }))
            {
                Enrich(game);
                game.SkipRoom(Rng.Range(0, 3));
                samples.Add(Current());
            }
        }

        return samples;
    }

    /// <summary>Gives the run what a room might, so that no two saves are alike.</summary>
    public static void Enrich(Driver game)
    {
        var relics = game.Asset<RelicManager>("RelicManager");
        Array.ForEach(relics.GetMultipleRelicsOfRarity(1, RelicRarity.COMMON), relic => relics.AddRelic(relic));
        game.Asset<DeckManager>("DeckManager").AddOrbToDeck(game.Asset<Template>("stone"));
    }

    private static PlayerFiles Current() => new(
        File.ReadAllBytes(DataSerializer.GetFilePath(0)),
        File.ReadAllBytes(DataFolder.PathOf(Preferences.FileName)));
}
