using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>A recipe for one picture: how to boot the game, and how to play on to the moment that is wanted.</summary>
internal sealed record Shot(string Name, GameSetup Setup, Action<Driver> Play)
{
    public Shot(string name, string scene, Action<Driver> play)
        : this(name, new GameSetup { Scene = scene }, play)
    {
    }

    /// <summary>The shots of every <see cref="IShotList"/>.</summary>
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    /// <summary>Plays the recipe, saves the picture and returns the labels that overflow in it.</summary>
    public List<string> Take(string path, Vector2 size, string language)
    {
        using var game = Driver.Game(Setup with { Scene = null });
        if (!Loc.Languages.Contains(language))
        {
            throw new ArgumentException($"There is no language '{language}'; try {string.Join(", ", Loc.Languages)}.");
        }

        if (!Languages.CanOffer(language))
        {
            throw new ArgumentException($"No font on this machine can draw the language '{language}'.");
        }

        Present();
        if (Setup.Scene is not null)
        {
            game.Runtime.Enter(Setup.Scene);
        }

        Play(game);

        // Once more, since a scene may have applied the stored settings on the way.
        Present();
        game.Step();
        game.Runtime.Display.SaveScreenshot(path);
        return [.. Overflows.OnScreen()];

        void Present() => (game.Runtime.Display.Size, Loc.Language) = (size, language);
    }
}
