/*
 * Renders the chosen sounds, prints the length, peak and loudness of each, and saves them if a
 * folder was given. Run rejects an unknown name before it renders anything; Peak and Loudness then
 * work on the same samples that SaveWav writes out.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gorvax.Playtest;

namespace Gorvax.Tools.Commands;

/// <summary>Renders sounds and music, measures them and saves them for listening.</summary>
internal static class SoundCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The sounds to render; all by default" };
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where to save them as WAV files" };
        var command = new Command("sound", "Render and measure sounds and music") { names, folder };
        command.SetAction(arguments => Run(arguments.GetValue(names) ?? [], arguments.GetValue(folder)));
        return command;
    }

    private static int Run(string[] names, DirectoryInfo? folder)
    {
        // Only the loaded content is needed, so the game starts without a scene.
        using var driver = Driver.Game(new GameSetup { Scene = null });
        var sounds = driver.Runtime.Content.All<Sound>();
        if (names.Except(sounds.Select(sound => sound.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"No sound is named '{unknown}'.");
            return 1;
        }

        sounds.RemoveAll(sound => names.Length > 0 && !names.Contains(sound.Name));
        folder?.Create();
        foreach (var sound in sounds)
        {
            var watch = Stopwatch.StartNew();
            var samples = sound.Render();
            // The time is read before measuring and saving, so it covers the rendering alone.
            var took = watch.ElapsedMilliseconds;
            Console.WriteLine($"{sound.Name,-28} {sound.Length,6:0.00} s  peak {Peak(samples):0.00}  "
                + $"loudness {Loudness(samples),5:0.0} dB  rendered in {took} ms");
            if (folder is not null)
            {
                SaveWav(samples, Path.Combine(folder.FullName, $"{sound.Name}.wav"));
            }
        }

        Report.Print(new { sounds = sounds.Count });
        return 0;
    }

    /// <summary>
    /// Scaled so that 1 is full volume. The absolute value is taken as a float, since that of the
    /// lowest 16-bit value does not fit in 16 bits.
    /// </summary>
    private static float Peak(Samples samples) =>
        samples.Values.ToArray().Max(value => MathF.Abs(value)) / short.MaxValue;

    /// <summary>The power of the loudest fifth of a second, which is near to how loud it seems.</summary>
    private static double Loudness(Samples samples)
    {
        // Each moment has two values, one per channel, so a fifth of a second takes two fifths of
        // the rate.
        const int window = 2 * Samples.Rate / 5;
        // Squares are summed as doubles because an int could not hold three at full volume. A last
        // chunk that falls short is still divided by the whole window, so a very short sound
        // measures quieter.
        var loudest = samples.Values.ToArray().Chunk(window).Max(chunk => chunk.Sum(value => (double)value * value));
        // Steady full volume gives 0 dB, half of it about -6 dB, and silence negative infinity.
        return 10 * Math.Log10(loudest / window / short.MaxValue / short.MaxValue);
    }

    private static void SaveWav(Samples samples, string path)
    {
        // The types matter, because the writer picks the field's width from them: two bytes for a
        // short, four for an int. A frame is 2 channels of 2 bytes.
        const short channels = 2, bitsPerValue = 16, bytesPerFrame = 4, plainValues = 1;
        // The 36 bytes are what follows the first size field, apart from the samples: 4 for WAVE,
        // 8 and 16 for the format block, and 8 for the head of the data.
        const int formatSize = 16, headerSize = 36;
        var data = MemoryMarshal.AsBytes(samples.Values);
        using var file = new BinaryWriter(File.Create(path));
        // Byte literals are written as they are, whereas a string would get a length in front and
        // spoil the header.
        file.Write("RIFF"u8);
        file.Write(headerSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(plainValues);
        file.Write(channels);
        file.Write(Samples.Rate);
        file.Write(Samples.Rate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write(bitsPerValue);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
