/*
 * Loads all of a game's content in audit mode, where the library gathers mistakes instead of
 * throwing them, and leaves two lists, Errors and Unused. The constructor does all the work, and
 * the order of its steps carries the meaning: a thing counts as used if the library has loaded it
 * by then, so what is unreached must be noted before later steps load the rest. The library's
 * Filled list, which grows as content loads, feeds both the checks and the search for unused
 * components.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Gorvax.Engine.Content;

/// <summary>Loads and cross-checks all content, and finds what the game can never reach.</summary>
public sealed class ContentAudit
{
    private readonly ContentLibrary _library;
    /// <summary>
    /// Index of the first entry of Filled that is still unchecked. It outlives each pass, so the
    /// second pass goes on where the first stopped and nothing is checked twice.
    /// </summary>
    private int _checked;

    /// <summary>Audits the content of a runtime that was made with <see cref="RuntimeOptions.IsAudit"/>.</summary>
    public ContentAudit(Runtime runtime)
    {
        _library = runtime.Content;

        // Loading follows every reference, so whatever the scenes leave unloaded is out of the game's reach.
        LoadScenes(runtime.Project);
        _library.Find<Sprite>(Icon.SpriteName);
        // Must come before the unreached are gathered, because a check may look up content by
        // name, and that counts as use.
        CheckWhatWasLoaded();
        var unreached = UnreachedDefinitions().ToList();
        // Taken now, since loading the rest would make nearly everything look used. Definitions
        // that are kept on purpose are still listed here.
        Unused = [.. unreached.Select(Describe), .. UnusedFiles(), .. UnusedComponents()];

        // What is kept on purpose keeps all that it uses, such as the creatures of a battle that waits for its act.
        LoadKept(unreached);
        // The list is made at once, because a lazy query would run after the rest is loaded and
        // find nothing missed.
        var missed = unreached.Where(definition => !_library.IsLoaded(definition.Key)).ToList();

        LoadTheRest();
        CheckWhatWasLoaded();
        CheckWhatMustBeUsed(missed);
        CheckTexts();
        // Errors compare by value, so one mistake met along several paths is listed once.
        Errors = [.. _library.Errors.Distinct().OrderBy(error => (error.Location.File, error.Location.Line))];
    }

    public IReadOnlyList<ContentError> Errors { get; }
    public IReadOnlyList<string> Unused { get; }

    private void LoadScenes(Project project)
    {
        foreach (var scene in _library.Files.Scenes.Keys)
        {
            _library.BuildScene(scene);
        }

        foreach (var scene in project.Scenes.Where(scene => !_library.HasScene(scene)))
        {
            var hint = Suggestion.For(scene, _library.Files.Scenes.Keys);
            _library.Report(_library.Files.Definitions[project.Name].Location, $"no scene named '{scene}'{hint}");
        }
    }

    private void LoadTheRest()
    {
        foreach (var (name, definition) in _library.Files.Definitions)
        {
            // A mere base may be incomplete, and is checked through its heirs.
            _library.Inheritance.Flatten(definition);
            if (!_library.IsOnlyInherited(name))
            {
                _library.Find<Asset>(name);
            }
        }
    }

    private void CheckWhatWasLoaded()
    {
        // By index: a check may load more.
        for (; _checked < _library.Filled!.Count; _checked++)
        {
            var (target, location, node) = _library.Filled[_checked];
            var check = new ContentCheck(_library, location);
            // A value type is never null, so a number that content left out goes unnoticed here. A
            // value from an initialiser counts as given.
            var missing = ContentType.Of(target.GetType()).Members
                .Where(member => !member.Type.IsValueType && member.Get(target) is null && member.IsRequired)
                .ToList();

            // One that was given but could not be read has been reported already.
            foreach (var member in missing.Where(member => !IsGiven(member, node)))
            {
                check.Error($"{target} needs a value for '{member.Name}'");
            }

            // An object's own check runs only when its required members are all filled, so it may
            // use them without testing for null.
            if (missing.Count == 0)
            {
                RunOwnCheck(target, check);
            }
        }
    }

    /// <summary>
    /// Both names are normalised first, so an entry 'speed' matches a member '_speed' or 'Speed'.
    /// An entry written as null does not count as given.
    /// </summary>
    private static bool IsGiven(ContentMember member, ContentNode node) => node.Entries?.Any(entry =>
        !entry.Value.IsNull && ContentMember.KeyOf(entry.Key) == ContentMember.KeyOf(member.Name)) == true;

    private static void RunOwnCheck(object target, ContentCheck check)
    {
        try
        {
            (target as Component)?.Check(check);
            // An asset is told only if its load added no mistakes, so one from a failed load skips
            // its own check.
            if (target is Asset { IsTold: true } asset)
            {
                asset.Check(check);
            }
        }
        catch (Exception exception)
        {
            // An exception becomes an ordinary error at the object's location, and the audit goes
            // on to the next one.
            check.Error($"{target} could not be checked: {exception.Message}");
        }
    }

    private void CheckTexts()
    {
        foreach (var (language, terms) in _library.Files.Texts)
        {
            foreach (var term in terms.Values)
            {
                var check = new ContentCheck(_library, term.Location);
                check.Term(term.Key);
                if (term.Value.Text is null)
                {
                    check.Error($"the text of '{term.Key}' is {term.Value}; put it in quotes");
                }
                else
                {
                    TextSheet.CheckTags(term.Value.Text, check);
                    CheckParameters(term.Key, term.Value.Text, check);
                    CheckOpeningMarks(language, term.Key, term.Value.Text, check);
                    CheckSpaceAfterMarks(language, term.Key, term.Value.Text, check);
                }
            }
        }
    }

    private static void CheckParameters(string term, string text, ContentCheck check)
    {
        // A term without English is passed over, as Term has already reported it. Sets are
        // compared, so the order and repetition of parameters are free.
        if (Loc.In(Loc.English, term) is { } english && !Loc.ParametersIn(english).SetEquals(Loc.ParametersIn(text)))
        {
            check.Error($"the text of '{term}' has other parameters than the English");
        }
    }

    // Spanish opens each question and exclamation with a mark of its own, and a missing one is easily overlooked.
    private static void CheckOpeningMarks(string language, string term, string text, ContentCheck check)
    {
        if (language != "es")
        {
            return;
        }

        // Tags go first, so that marks inside them are not counted.
        var words = Regex.Replace(text, "<[^<>]*>", "");
        foreach (var (opening, closing) in (ReadOnlySpan<(char, char)>)[('¿', '?'), ('¡', '!')])
        {
            var open = 0;
            foreach (var mark in words.Where(letter => letter == opening || letter == closing))
            {
                // A running balance for one pair of marks: '¿Qué?' goes 1, 0 and passes, 'Qué?'
                // drops to -1 at once, and '¿Qué' ends at 1. Each pair is counted alone, so
                // '¡¿Qué?!' passes too.
                open += mark == opening ? 1 : -1;
                if (open < 0)
                {
                    check.Error($"the text of '{term}' has a '{closing}' that no '{opening}' opens");
                    break;
                }
            }

            if (open > 0)
            {
                check.Error($"the text of '{term}' has a '{opening}' that no '{closing}' closes");
            }
        }
    }

    // Japanese sets a full-width space after a question or exclamation mark that more of the line follows, unless the
    // mark closes a quotation, doubles up or trails off.
    private static void CheckSpaceAfterMarks(string language, string term, string text, ContentCheck check)
    {
        // A mark at the very end passes, as the pattern needs a character after it. 'え？はい' is
        // reported, and so is an ordinary space after the mark; in 'え！？はい' only the second mark
        // offends.
        if (language == "ja" && Regex.IsMatch(Regex.Replace(text, "<[^<>]*>", ""), "[？！][^？！」』）…　\n]"))
        {
            check.Error($"the text of '{term}' has a '？' or '！' in mid-line with no full-width space after it");
        }
    }

    /// <summary>
    /// A definition that was tried but could not be built counts as loaded, so it is not called
    /// unreached as well.
    /// </summary>
    private IEnumerable<ContentEntry> UnreachedDefinitions() => _library.Files.Definitions.Values
        .Where(definition => !_library.IsLoaded(definition.Key) && !_library.Inheritance.Bases.Contains(definition.Key));

    private static string Describe(ContentEntry definition) => $"{definition.Location}: {definition.Key}";

    private void LoadKept(IEnumerable<ContentEntry> unreached)
    {
        foreach (var definition in unreached.Where(definition => _library.Files.Kept.Contains(definition.Key)))
        {
            _library.Find<Asset>(definition.Key);
        }
    }

    private void CheckWhatMustBeUsed(IEnumerable<ContentEntry> missed)
    {
        foreach (var definition in missed)
        {
            // Everything has been loaded by now, so this mostly fetches what is there. A
            // definition that failed to build gives null, hence no rule and no second complaint.
            if (RuleFor(_library.Find<Asset>(definition.Key)) is { } rule)
            {
                var message = $"nothing in the game uses the {rule.Kind} '{definition.Key}'; {rule.WhereToList}";
                _library.Report(definition.Location, $"{message}, or mark it 'kept: true'");
            }
        }
    }

    private static MustBeUsedAttribute? RuleFor(Asset? asset)
    {
        // For a template, only the components on its root object are looked at, and the first rule
        // found decides.
        var types = asset is Template template
            ? template.Root.Components.Select(component => component.GetType())
            : asset is null ? [] : [asset.GetType()];
        return types.Select(type => type.GetCustomAttribute<MustBeUsedAttribute>(inherit: true)).FirstOrDefault(
            rule => rule is not null);
    }

    private IEnumerable<string> UnusedFiles() => _library.Types.All(typeof(FileAsset))
        .SelectMany(type => _library.UnloadedFiles(type).Select(name => $"{type.Name} {name}"));

    private IEnumerable<string> UnusedComponents()
    {
        // Filled holds only what has been reached so far, so a component that sits only in
        // unreached templates is listed too.
        var placed = _library.Filled!.Select(filled => filled.Target.GetType()).ToHashSet();
        return _library.Types.All(typeof(Component))
            .Where(type => !type.IsAbstract && !type.IsDefined(typeof(NotInContentAttribute), inherit: false))
            .Where(type => !placed.Any(type.IsAssignableFrom))
            .Select(type => $"component {type.Name}");
    }
}
