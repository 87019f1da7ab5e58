using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using DynamicExpresso;
using DynamicExpresso.Exceptions;

namespace Gorvax.Engine.Dialogue;

/// <summary>
/// Parses and runs the conditions and calls of one script. They know the script's variables, "Host", "luck" (a roll
/// from 0 to 1, made anew for each goto) and every asset by its name, with "_" for any "-".
/// </summary>
internal sealed class ScriptCompiler(Conversation script, ContentLibrary library)
{
    private const string HostName = "Host";
    private const string LuckName = "luck";

    private static int _rehearsed;

    private readonly Type _hostType = library.Types.Find(script.Host, typeof(Component)) ?? typeof(Component);

    /// <summary>
    /// Has a worker parse and run a throwaway condition, once in a process. The first script to be compiled would
    /// otherwise pay for readying the parser and the expression compiler, some 50 ms, just as its scenario comes into
    /// view.
    /// </summary>
    public static void RehearseAside()
    {
        if (Interlocked.Exchange(ref _rehearsed, 1) == 0)
        {
            _ = Task.Run(Rehearse);
        }
    }

    public Lambda Compile(ContentNode source, Type result)
    {
        var text = source.Text ?? "";
        var interpreter = new Interpreter(InterpreterOptions.SystemKeywords).EnableAssignment(AssignmentOperators.None);
        List<Type> callees = [_hostType];
        foreach (var name in interpreter.DetectIdentifiers(text).UnknownIdentifiers.Except(script.Variables.Keys))
        {
            if (library.Find<Asset>(name.Replace('_', '-')) is { } asset)
            {
                interpreter.SetVariable(name, asset, asset.GetType());
                callees.Add(asset.GetType());
            }
        }

        interpreter.Reference(callees.SelectMany(EnumsOfOperations).Select(type => new ReferenceType(type)));
        var lambda = interpreter.Parse(text, result, [.. Parameters(host: null, luck: 0)]);
        new OperationsOnly().Visit(lambda.Expression);
        return lambda;
    }

    public object? Evaluate(ContentNode source, Type result, Component host, float luck) =>
        Compile(source, result).Invoke(Parameters(host, luck));

    internal static void Rehearse()
    {
        const string text = "luck < 0.5 && Host == null";
        var interpreter = new Interpreter(InterpreterOptions.SystemKeywords).EnableAssignment(AssignmentOperators.None);
        _ = interpreter.DetectIdentifiers(text);
        Parameter[] parameters = [new(HostName, typeof(Component), null), new(LuckName, 0f)];
        var lambda = interpreter.Parse(text, typeof(bool), parameters);
        new OperationsOnly().Visit(lambda.Expression);
        _ = lambda.Invoke(parameters);
    }

    private static bool IsOperation(MethodInfo method) => method.IsDefined(typeof(DialogueOperationAttribute));

    private static IEnumerable<Type> EnumsOfOperations(Type callee) => callee.GetMethods().Where(IsOperation)
        .SelectMany(method => method.GetParameters(), (_, parameter) => parameter.ParameterType)
        .Where(type => type.IsEnum);

    private IEnumerable<Parameter> Parameters(Component? host, float luck) =>
    [
        new(HostName, _hostType, host),
        new(LuckName, luck),
        .. script.Variables.Select(variable => new Parameter(variable.Key, ValueOf(variable.Key, variable.Value))),
    ];

    // The game may leave a whole number where the script declared a fraction.
    private static object ValueOf(string variable, object declared) => Convert.ChangeType(
        DialogueVariables.Get(variable) ?? declared, declared.GetType(), CultureInfo.InvariantCulture);

    /// <summary>Refuses every way of reaching into the game other than its marked operations.</summary>
    private sealed class OperationsOnly : ExpressionVisitor
    {
        protected override Expression VisitMethodCall(MethodCallExpression node) =>
            IsOperation(node.Method) ? base.VisitMethodCall(node) : throw Refusal(node.Method.Name);

        protected override Expression VisitMember(MemberExpression node) =>
            node.Member.DeclaringType!.IsEnum ? node : throw Refusal(node.Member.Name);

        protected override Expression VisitNew(NewExpression node) => throw Refusal("new");

        private static ParseException Refusal(string name) => new($"'{name}' is not an operation of dialogue", 0);
    }
}
