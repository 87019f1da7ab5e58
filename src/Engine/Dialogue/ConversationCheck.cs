/*
 * Checks a script without playing it: Run tests each entry's texts, conditions, calls and targets
 * through CheckEntry, and then how the entries hang together. ReachableFrom follows gotos without
 * regard to conditions, so a path that is only sometimes open counts as a path. Findings go to the
 * ContentCheck and checking goes on, except that a missing first entry ends it at once.
 */
using DynamicExpresso.Exceptions;

namespace Gorvax.Engine.Dialogue;

/// <summary>Finds whatever in a script could fail, or trap the player, when it is played.</summary>
internal sealed class ConversationCheck(Conversation script, ContentCheck check)
{
    private readonly ScriptCompiler _compiler = new(script, check.Library);

    public void Run()
    {
        if (!script.Entries.ContainsKey(Conversation.FirstEntry))
        {
            check.Error($"{script} has no entry '{Conversation.FirstEntry}'");
            return;
        }

        var reachable = ReachableFrom(Conversation.FirstEntry);
        foreach (var (name, entry) in script.Entries)
        {
            CheckEntry(name, entry);
            // An unreachable entry gets this error alone. The others need some exit with an empty
            // goto among the entries they reach, themselves included: if a leads only to b and b
            // only to a, both are reported.
            if (!reachable.Contains(name))
            {
                check.Error($"nothing in {script} leads to '{name}'");
            }
            else if (!ReachableFrom(name).Any(each => Exits(script.Entries[each]).Any(exit => exit.Goto.Count == 0)))
            {
                check.Error($"{script} has no way out from '{name}'");
            }
        }
    }

    /// <summary>
    /// Mirrors the runner: once an entry has responses, their gotos are followed and its own is
    /// not.
    /// </summary>
    private static IEnumerable<DialogueStep> Exits(DialogueEntry entry) =>
        entry.Responses.Count > 0 ? entry.Responses.Values : [entry];

    private void CheckEntry(string name, DialogueEntry entry)
    {
        CheckStep(entry);
        if (!entry.Silent)
        {
            CheckText(name);
        }

        foreach (var (responseName, response) in entry.Responses)
        {
            CheckStep(response);
            CheckText(responseName);
        }

        // The runner passes through a silent entry without offering its responses.
        if (entry.Responses.Count > 0 && (entry.Silent || entry.Goto.Count > 0))
        {
            check.Error($"'{name}' of {script} has responses, so it can be neither silent nor have a goto");
        }

        // The runner offers only responses whose condition holds, so one without a condition keeps
        // the list from coming up empty.
        if (entry.Responses.Count > 0 && entry.Responses.Values.All(response => response.If is not null))
        {
            check.Error($"{script} may have no way out from '{name}': every response has a condition");
        }

        if (entry.Await is { } message && !script.Messages.Contains(message))
        {
            check.Error($"nothing sends the message '{message}'{Suggestion.For(message, script.Messages)}");
        }
    }

    private void CheckStep(DialogueStep step)
    {
        CheckExpression(step.If, typeof(bool));
        step.Calls.ForEach(call => CheckExpression(call, typeof(void)));
        foreach (var target in step.Goto)
        {
            // A target that is a list or a mapping has no text, and so is reported as an unknown
            // entry too.
            if (!script.Entries.TryGetValue(target.Text ?? "", out var entry))
            {
                var hint = Suggestion.For(target.Text ?? "", script.Entries.Keys);
                // The error stands at the target's own line, not the entry's.
                check.At(target.Location).Error($"no entry {target}{hint}");
            }
            else if (target == step.Goto[^1] && entry.If is not null)
            {
                // Targets are tried in order, so an unconditional last one ensures a match. In a
                // goto of a, then b, only a may have a condition.
                check.At(target.Location).Error($"there is no way out when the condition of {target} fails");
            }
        }
    }

    private void CheckExpression(ContentNode? source, Type result)
    {
        try
        {
            // Compiling parses the expression and refuses unmarked methods, but runs nothing, so
            // calls have no effect here. A null source is a step without a condition.
            _ = source is null ? null : _compiler.Compile(source, result);
        }
        catch (DynamicExpressoException mistake)
        {
            check.At(source!.Location).Error($"{source}: {mistake.Message}");
        }
    }

    private void CheckText(string name)
    {
        var term = script.TermOf(name);
        check.Term(term);
        // Only the English text is searched for variables; if there is none, no variable is
        // reported.
        var variables = Loc.ParametersIn(Loc.In(Loc.English, term) ?? "");
        foreach (var variable in variables.Where(variable => !script.Variables.ContainsKey(variable)))
        {
            var hint = Suggestion.For(variable, script.Variables.Keys);
            check.Error($"'{term}' shows the unknown variable '{variable}'{hint}");
        }
    }

    private HashSet<string> ReachableFrom(string first)
    {
        HashSet<string> reached = [];
        Visit(first);
        return reached;

        void Visit(string name)
        {
            // Adding a name fails on the second visit, which ends loops. Unknown names are left
            // out, so callers can look up every result in the script.
            if (script.Entries.TryGetValue(name, out var entry) && reached.Add(name))
            {
                foreach (var target in Exits(entry).SelectMany(exit => exit.Goto))
                {
                    Visit(target.Text ?? "");
                }
            }
        }
    }
}
