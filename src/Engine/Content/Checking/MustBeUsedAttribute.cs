namespace Gorvax.Engine.Content;

/// <summary>
/// Makes it a mistake for an asset of this class, or a template that carries a component of it, to be out of the
/// game's reach, unless its definition says <c>kept: true</c>. Such a thing is only played once something lists it.
/// </summary>
/// <param name="kind">What the player would call it, as in "battle".</param>
/// <param name="whereToList">How it is put into the game, as in "list it in a pool".</param>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class MustBeUsedAttribute(string kind, string whereToList) : Attribute
{
    public string Kind { get; } = kind;
    public string WhereToList { get; } = whereToList;
}
