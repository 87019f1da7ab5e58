/*
 * Builds recipes for pictures of the maps and of the scenes for a win or a loss. Reading the list
 * plays nothing, since each lambda waits until Shot.Take has booted a game and calls it. OnMap
 * holds what the map shots share: it starts a run on the map, skips the rooms and then hands over
 * to the shot's own steps. The four scenes at the end need no run, because they are entered by
 * name.
 */
using Gorvax.Playtest;
using Gorvax.Saving;

namespace Gorvax.Tools.Shots;

/// <summary>The maps, and the screens before, between and after them.</summary>
internal sealed class MapShots : IShotList
{
    /// <summary>What the system says of a disk that failed, with the name of the file that it could not write.</summary>
    private const string SampleDetail = "Input/output error : 'Save_0.data.tmp'";

    public IEnumerable<Shot> Shots =>
    [
        new("RelicGift", new GameSetup(), game =>
        {
            // Stored before StartRun, so that the run finds the value when it begins.
            Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 1);
            game.StartRun();
            game.Wait(1);
            game.Hover("Second");
            game.Wait(1);
        }),
        OnMap("ForestMap", "ForestMap", rooms: 0, game => game.Wait(6.8f)),
        OnMap("ForestMapBoss", "ForestMap", rooms: 0, game => game.Wait(0.8f)),
        OnMap("ForestMap-unsaved", "ForestMap", rooms: 1, game =>
        {
            // The notice is composed and shown by hand, so no write has to fail for this picture.
            var notice = SaveTrouble.Words("Menu/save_failed", MenuShots.SampleFolder, DiskRefusal.Other, SampleDetail);
            Stage.Find<SaveFailureNotice>()!.Object.GetInChildren<ModalPanel>(includeInactive: true)!.Notify(notice);
            game.Wait(1.5f);
        }),
        OnMap("CastleMap", "CastleMap", rooms: 3, game => game.Wait(1.5f)),
        OnMap("MinesMap", "MinesMap", rooms: 8, game => game.Wait(1.5f)),
        OnMap("MapPreview", "ForestMap", rooms: 3, game =>
        {
            game.WalkIntoRoom();
            game.Wait(2);
            game.Tap(Key.M);
            game.Wait(0.5f);
        }),
        .. new[] { "ForestWinScene", "CastleWinScene", "LoseScene", "FinalWinScene" }
            .Select(scene => new Shot(scene, scene, game => game.Wait(3))),
    ];

    private static Shot OnMap(string name, string map, int rooms, Action<Driver> play) =>
        new(name, new GameSetup(), game =>
        {
            game.StartRun(map);
            for (var room = 0; room < rooms; room++)
            {
                // Takes children 0 and 1 in turn, so three rooms go 0, 1, 0 and the path zigzags
                // down the map.
                game.SkipRoom(child: room % 2);
            }

            play(game);
        });
}
