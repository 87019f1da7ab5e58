using System.Diagnostics;

namespace Gorvax.Tools;

/// <summary>Runs copies of this program side by side, since static state allows one game to a process.</summary>
internal static class Workers
{
    /// <summary>Starts a copy for each command line and hands over each line of JSON that they print.</summary>
    public static void Run(IEnumerable<string> commandLines, Action<string> takeLine)
    {
        var oneAtATime = new Lock();
        var readers = commandLines.Select(arguments => Task.Factory.StartNew(
            () =>
            {
                using var worker = Start(arguments);
                while (worker.StandardOutput.ReadLine() is { } line)
                {
                    using var turn = oneAtATime.EnterScope();
                    if (line.StartsWith('{'))
                    {
                        takeLine(line);
                    }
                }

                worker.WaitForExit();
            },
            TaskCreationOptions.LongRunning));
        Task.WaitAll([.. readers]);
    }

    /// <summary>Starts one copy, whose input ends when this program does.</summary>
    public static Process Start(string arguments)
    {
        var program = Environment.ProcessPath!;
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            arguments = $"\"{typeof(Workers).Assembly.Location}\" {arguments}";
        }

        return Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}
