/*
 * Gives the content tests a component whose fields are filled from YAML and whose few properties
 * record what happened at run time.
 */
namespace Gorvax.Engine.Tests.Content;

/// <summary>A component with a field of every kind that content can set.</summary>
public class Gadget : Component
{
    public int Size;
    public Color Tint;
    public DayOfWeek Day;
    public List<Cog> Cogs = [];
    public Gadget? Partner;
    public Template? Next;
    public Binding OnPress = Binding.None;

    [Content] private string _motto = "";

    public string Motto => _motto;
    public int Presses { get; private set; }
    public bool KnewPartnerWhenCreated { get; private set; }

    public void Press(int times) => Presses += times;

    /// <summary>
    /// True only if references were filled in before this callback ran.
    /// </summary>
    protected override void OnCreate() => KnewPartnerWhenCreated = Partner is not null;

    public sealed class Cog
    {
        public int Teeth;
        public SceneObject? Axle;
    }

    public sealed class Deluxe : Gadget
    {
        /// <summary>
        /// Not nullable, so the audit demands a value, unlike for Next.
        /// </summary>
        public Template Spare = null!;
    }
}
