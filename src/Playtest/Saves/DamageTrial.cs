using System.Text.Json;
using Gorvax.Playtest.Autoplay;
using Gorvax.Saving;

namespace Gorvax.Playtest.Saves;

/// <summary>
/// Boots the game on damaged files, continues or starts anew, and plays into a room. The game may log what it likes,
/// but must not throw, stall, write over what it could not read, or leave a draft behind.
/// </summary>
public static class DamageTrial
{
    private const string SaveName = "Save_0.data";
    private const float AnewChance = 0.15f;
    private const float WholeRoomChance = 0.04f;
    private const float SecondsInRoom = 2;
    private const int LargestSmallDisk = 64 << 20;

    private static readonly string[] Rooms = ["Battle", "TextScenario", "Treasure", "PegMinigame"];

    /// <summary>Returns what went wrong, followed by what had been done to the files; or nothing.</summary>
    /// <param name="seed">Decides the sample, the damage and the play.</param>
    /// <param name="samples">Whole files to start from.</param>
    /// <param name="smallDisk">A folder on a small file system, which is filled up for the trial.</param>
    public static List<string> Run(ulong seed, List<PlayerFiles> samples, string? smallDisk = null)
    {
        var dice = new RandomStream(seed).Split();
        var vandal = new Vandal(dice);
        var files = vandal.Damage(dice.Pick(samples));
        var folder = new DirectoryInfo(smallDisk ?? Path.GetTempPath()).CreateSubdirectory($"gorvax-{Guid.NewGuid()}");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, SaveName), files.Save);
            File.WriteAllBytes(Path.Combine(folder.FullName, Preferences.FileName), files.Settings);
            if (smallDisk is not null)
            {
                FillDisk(folder, spare: dice.Pick<int>([0, 0, 4096, 8192]));
            }

            List<string> faults =
            [
                .. Play(seed, folder.FullName, dice),
                .. Losses(folder, SaveName, files.Save, bytes => SaveFormat.Decode(bytes)),
                .. Losses(folder, Preferences.FileName, files.Settings, ReadSettings),
                .. folder.GetFiles("*.tmp").Select(draft => $"{draft.Name} was left behind."),
            ];
            return faults.Count == 0 ? [] : [.. faults.Distinct(), $"The damage: {vandal.Deeds}"];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<string> Play(ulong seed, string folder, RandomStream dice)
    {
        try
        {
            using var game = Driver.Game(new GameSetup { Seed = seed, DataFolder = folder, Scene = "MainMenu" });
            if (dice.Value < AnewChance)
            {
                DeclineToContinue(game);
            }

            var player = new Autoplayer(game, new AutoplayOptions(PlayerKind.Random), seed);
            var stall = player.PlayUntil(() => Rooms.Contains(Stage.Active.Name));
            var end = dice.Value < WholeRoomChance ? float.MaxValue : Clock.RealTime + SecondsInRoom;
            stall ??= player.PlayUntil(() => Clock.RealTime > end || !Rooms.Contains(Stage.Active.Name));
            game.Runtime.NotifyQuit();

            // Only a fault is logged with the frames of its stack.
            return game.TakeErrors().Where(error => error.Contains("   at ")).Append(stall).OfType<string>();
        }
        catch (Exception crash)
        {
            return [$"Crashed: {crash}"];
        }
    }

    private static void DeclineToContinue(Driver game)
    {
        game.Wait(1);

        // A notice of a full disk comes first.
        if (Stage.FindNamed("Yes") is { } notice)
        {
            game.Use(notice);
            game.Wait(1);
        }

        if (SaveManager.Instance.HasSaveData())
        {
            game.Click("Play");
            game.Wait(1);
            game.Click("No");
        }
    }

    private static IEnumerable<string> Losses(DirectoryInfo folder, string name, byte[] original, Action<byte[]> read)
    {
        var left = folder.GetFiles($"{name}*")
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
        if (IsReadable(original, read))
        {
            if (!left.TryGetValue(name, out var now) || !IsReadable(now, read))
            {
                yield return $"{name} was readable, and is no longer.";
            }
        }
        else if (original.Length > 0 && !left.Values.Any(original.SequenceEqual))
        {
            yield return $"{name} was lost without a backup.";
        }
    }

    private static void ReadSettings(byte[] bytes) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes);

    private static bool IsReadable(byte[] bytes, Action<byte[]> read)
    {
        try
        {
            read(bytes);
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException)
        {
            return false;
        }
    }

    private static void FillDisk(DirectoryInfo folder, int spare)
    {
        var free = new DriveInfo(folder.FullName).AvailableFreeSpace;
        if (free > LargestSmallDisk)
        {
            throw new ArgumentException($"{folder.Parent} is on too large a disk to fill.");
        }

        File.WriteAllBytes(Path.Combine(folder.FullName, "filler"), new byte[Math.Max(0, free - spare)]);
    }
}
