namespace Gorvax.Engine.Scenes;

/// <summary>The components that get one callback, by run order and then in the order in which they joined.</summary>
internal sealed class Phase(Callback callback)
{
    private readonly List<Member> _members = [];
    private readonly List<Member> _joining = [];

    public Callback Callback => callback;

    public void Join(Component component, int order) => _joining.Add(new Member(component, component.Enrolment, order));

    public void Run(bool argument = false)
    {
        Tidy();
        foreach (var member in _members)
        {
            if (member.IsCurrent)
            {
                member.Component.Call(callback, argument);
            }
        }
    }

    /// <summary>Lets go of components that were disabled and seats the newcomers.</summary>
    public void Tidy()
    {
        _members.RemoveAll(static member => !member.IsCurrent);
        foreach (var member in _joining)
        {
            var seat = _members.Count;
            while (seat > 0 && _members[seat - 1].Order > member.Order)
            {
                seat--;
            }

            _members.Insert(seat, member);
        }

        _joining.Clear();
    }

    private readonly record struct Member(Component Component, int Enrolment, int Order)
    {
        public bool IsCurrent => Component.Enrolment == Enrolment;
    }
}
