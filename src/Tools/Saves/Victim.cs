using Gorvax.Playtest;
using Gorvax.Playtest.Autoplay;
using Gorvax.Playtest.Saves;
using Gorvax.Saving;

namespace Gorvax.Tools.Saves;

/// <summary>
/// The process that a <see cref="KillTrial"/> kills. It continues the run in its folder, says what it found, and
/// hurries through rooms, announcing each save before it is written and once it has been.
/// </summary>
internal static class Victim
{
    public const string Found = "found ";
    public const string Saving = "saving ";
    public const string Saved = "saved";
    public const string NoRun = "nothing";
    public const int Saves = 2;

    public static void Play(string folder, ulong seed)
    {
        var setup = new GameSetup { Seed = seed, DataFolder = folder, WaitsForDisk = true, Scene = "MainMenu" };
        using var game = Driver.Game(setup);
        var player = new Autoplayer(game, new AutoplayOptions(), seed);
        var (hadRun, saves) = (SaveManager.Instance.HasSaveData(), 0);
        SaveManager.OnSaveRequested += () => Console.WriteLine(Saving + StateOf(game));
        if (!hadRun)
        {
            Console.WriteLine(Found + NoRun);
        }

        for (var isFirstMap = true; saves < Saves; isFirstMap = false)
        {
            if (!isFirstMap)
            {
                PlayerFiles.Enrich(game);
                game.SkipRoom(player.Dice.Range(0, 3));
            }

            _ = player.PlayUntil(() => game.IsOnMap);
            game.Step();
            var isContinued = isFirstMap && hadRun;
            Console.WriteLine(isContinued ? Found + StateOf(game) : Saved);
            saves += isContinued ? 0 : 1;
        }

        // Waits for the blow, or for the end of whoever was to strike it.
        Console.ReadLine();
    }

    private static string StateOf(Driver game)
    {
        var digest = new Digest();
        Array.ForEach(RunSnapshot.Take(game), line => digest.Add(line));
        return digest.ToString();
    }
}
