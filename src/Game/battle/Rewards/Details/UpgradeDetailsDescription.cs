namespace Gorvax;

/// <summary>The row that says in words what an orb or a relic does. Relics never colour it.</summary>
public sealed class UpgradeDetailsDescription : UpgradeDetails
{
    private readonly List<(string Name, object? Value)> _parameters = [];

    public override void Initialize(
        Func<string> title, Func<string> before, Func<string> after, float modToBaseRatio = 1) =>
        base.Initialize(title, () => before().TrimEnd('\n'), () => after().TrimEnd('\n'));

    /// <summary>Gives a value to a parameter of the terms that the row is about to be given.</summary>
    public void UpdateLocalizationParameters(string key, object? value)
    {
        _parameters.RemoveAll(parameter => parameter.Name == key);
        _parameters.Add((key, value));
    }

    protected override string Translate(string term) => Loc.Get(term, [.. _parameters]);
}
