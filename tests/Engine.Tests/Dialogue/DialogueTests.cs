/*
 * Plays a short conversation from start to end and checks that the audit finds mistakes in such
 * scripts. Header declares the runner, its gate and the conversation up to its entries, and Boot
 * appends the entries of each test. The gate is the host: scripts call its operation, and the
 * runner closes it when the conversation ends.
 */
namespace Gorvax.Engine.Tests.Dialogue;

public sealed class DialogueTests : IDisposable
{
    /// <summary>
    /// The misspelt variable in Toll/odd is deliberate; one audit case looks for it.
    /// </summary>
    private const string Texts = """
        On: Go on
        Toll/start: You have {coins} coins.
        Toll/pay: Pay
        Toll/haggle: Haggle
        Toll/leave: Leave
        Toll/poor: Poor you.
        Toll/rich: Rich you.
        Toll/odd: You have {cions}.
        """;

    /// <summary>
    /// The blank last line ends the text with a line break, so appended entries start on a line of
    /// their own. They must be indented by four spaces to fall under entries.
    /// </summary>
    private const string Header = """
        Runner: { DialogueRunner: { continueTerm: On, onEnd: Gate.Close }, Gate: }
        Toll:
          asset: Conversation
          host: Gate
          variables: { coins: 5 }
          messages: [Counted]
          entries:

        """;

    private readonly ScratchFolder _folder = new();

    public DialogueTests() => _folder.Write("text/en/toll.yaml", Texts);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AConversationCallsWaitsBranchesAndEnds()
    {
        using var runtime = Boot("""
                start:
                  responses:
                    pay: { if: coins >= 4, goto: paying }
                    haggle: { if: coins < 4 }
                    leave:
                paying: { silent: true, calls: Host.Take(4), await: Counted, goto: [poor, rich] }
                poor: { if: coins == 1 }
                rich:
            """);
        var runner = runtime.Content.Get<Template>("Runner").Spawn().Require<DialogueRunner>();
        var gate = runner.Require<Gate>();

        runner.StartConversation("Toll", gate);
        Assert.Equal("You have 5 coins.", runner.Line);
        // With 5 coins, pay passes its condition and haggle does not.
        Assert.Equal(["Pay", "Leave"], runner.Responses.Select(response => response.Text));

        var pay = runner.Responses[0];
        runner.Choose(pay);
        // The second choice must do nothing. Take(4) leaves 1 coin, which leads to poor; taken
        // twice it would leave -3, and the conversation would go on to rich.
        runner.Choose(pay);
        // The entry awaits Counted, so another message leaves it waiting with no responses.
        runner.Send("Something else");
        Assert.Empty(runner.Responses);

        runner.Send("Counted");
        // The first target whose condition holds is taken. It has no responses of its own, so the
        // continue term supplies one.
        Assert.Equal(("Poor you.", "Go on", false), (runner.Line, runner.Responses[0].Text, gate.IsClosed));

        runner.Choose(runner.Responses[0]);
        Assert.True(gate.IsClosed);
    }

    /// <summary>
    /// A way out must not hang on a condition: a lone conditional response or target is reported,
    /// as are entries that only lead to each other.
    /// </summary>
    [Theory]
    [InlineData("start: { calls: Host.Give(1) }", "Give")]
    [InlineData("start: { calls: Host.Close() }", "'Close' is not an operation")]
    [InlineData("start: { calls: Host.Object.Destroy() }", "is not an operation")]
    [InlineData("start: { responses: { pay: { if: gold > 1 }, leave: } }", "gold")]
    [InlineData("start: { goto: por }", "no entry 'por'")]
    [InlineData("start: { responses: { run: } }", "no text for the term 'Toll/run'")]
    [InlineData("start: { responses: { odd: } }", "unknown variable 'cions'")]
    [InlineData("start: { await: Never }", "nothing sends the message 'Never'")]
    [InlineData("start:\n    rich:", "leads to 'rich'")]
    [InlineData("start: { goto: rich }\n    rich: { goto: start }", "no way out")]
    [InlineData("start: { responses: { pay: { if: coins > 1 } } }", "no way out")]
    [InlineData("start: { goto: poor }\n    poor: { if: coins < 1 }", "no way out")]
    public void TheAuditFindsMistakesInScripts(string entries, string cause)
    {
        using var runtime = Boot($"    {entries}", isAudit: true);

        var errors = new ContentAudit(runtime).Errors;

        Assert.Contains(errors, error => error.Location.File == "extra.yaml" && error.Message.Contains(cause));
    }

    // It runs unwatched on a worker, where a condition that scripts may not use would fail without a word.
    [Fact]
    public void TheConditionRehearsedAtStartIsOneThatScriptsMayUse() => ScriptCompiler.Rehearse();

    private Runtime Boot(string entries, bool isAudit = false) => _folder.Boot(Header + entries, isAudit);

    public sealed class Gate : Component
    {
        public bool IsClosed { get; private set; }

        /// <summary>
        /// Scripts may call only methods with this attribute. Close has none and is refused to
        /// them, though the runner's onEnd can still call it.
        /// </summary>
        [DialogueOperation]
        public void Take(int coins) => DialogueVariables.Set("coins", (float)DialogueVariables.Get("coins")! - coins);

        public void Close() => IsClosed = true;
    }
}
