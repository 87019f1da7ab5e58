/*
 * Checks how YAML becomes templates, and templates become live objects. Machines describes a
 * parent and an heir that refer to each other; the tests read the heir without spawning it, then
 * spawn and copy the parent. The last test feeds in broken lines and expects each error to name
 * its place and cause.
 */
namespace Gorvax.Engine.Tests.Content;

public sealed class TemplateTests
{
    private const string Machines = """
        Machine:
          tag: Works
          Gadget: { size: 1, motto: old, cogs: [[12, Lever]], partner: Lever, onPress: Lever.Press(2), next: Better }
          children:
            Lever: { Gadget: { size: 5, partner: .. } }
            Rust:
        Better:
          inherits: Machine
          Deluxe: { _motto: new, spare: Machine }
          children: { Lever: { position: [1, 2] }, Rust: ~ }
        """;

    [Fact]
    public void AnHeirMergesIntoWhatItInheritsAndCanBeReadAsleep()
    {
        using var driver = Driver.Bare(Machines);

        var better = driver.Asset<Template>("Better");

        // Deluxe derives from Gadget, so it merges with the inherited Gadget and does not stand
        // beside it: size 1 stays and the motto is replaced. The null for Rust removes that child,
        // which leaves Lever alone.
        var gadget = Assert.IsType<Gadget.Deluxe>(Assert.Single(better.Root.Components));
        var lever = Assert.Single(better.Root.Children);
        Assert.Equal((1, "new", "Works"), (gadget.Size, gadget.Motto, better.Root.Tag));
        Assert.Equal((5, new Vector2(1, 2)), (lever.Require<Gadget>().Size, lever.Transform.Point));
        Assert.Same(better, gadget.Spare.Get<Gadget>()!.Next);
        // Partner is set, but OnCreate has not run, because a template is read asleep.
        Assert.False(gadget.KnewPartnerWhenCreated);
    }

    [Fact]
    public void ACopyHasItsOwnRecordsAndReferencesButNoRunTimeState()
    {
        using var driver = Driver.Bare(Machines);
        var original = driver.Spawn("Machine").Require<Gadget>();
        original.Press(7);
        (original.Size, original.Enabled) = (9, false);

        var copy = original.Object.Copy().Require<Gadget>();
        // The binding must reach the copy's own Lever, which gets 2 presses while the original's
        // keeps 0.
        copy.OnPress.Invoke();
        copy.Cogs[0].Teeth = 1;

        // Spawning and copying each add a suffix. Fields changed since the spawn are carried over,
        // but the 7 presses are not.
        Assert.Equal(("Machine(Clone)(Clone)", 9, 0, false), (copy.Object.Name, copy.Size, copy.Presses, copy.Enabled));
        Assert.Equal((2, 0), (copy.Partner!.Presses, original.Partner!.Presses));
        Assert.Same(copy, copy.Partner.Partner);
        Assert.Same(copy.Partner.Object, copy.Cogs[0].Axle);
        // Templates are shared assets, so this reference stays the same, whereas those to objects
        // inside the copy are redirected.
        Assert.Same(original.Next, copy.Next);
        Assert.Equal(12, original.Cogs[0].Teeth);
        Assert.True(copy.KnewPartnerWhenCreated);
    }

    [Theory]
    [InlineData("Gadet:", "unknown component 'Gadet'; did you mean 'Gadget'?")]
    [InlineData("Gadget: { sise: 1 }", "Gadget has no field 'sise'; did you mean 'Size'?")]
    [InlineData("Gadget: { size: 1.5 }", "'1.5' is no Int32")]
    [InlineData("Gadget: { size: ~ }", "null is no Int32")]
    [InlineData("Gadget: { tint: red }", "'red' is no Color")]
    [InlineData("Gadget: { day: Mondy }", "'Mondy' is no DayOfWeek; did you mean 'Monday'?")]
    [InlineData("Gadget: { partner: Nobody }", "no object 'Nobody'")]
    [InlineData("Gadget: { next: Brokn }", "no Template named 'Brokn'; did you mean 'Broken'?")]
    [InlineData("Gadget: { onPress: Gadget.Pres }", "has no public method 'Pres'")]
    [InlineData("Gadget: { size: 1, size: 2 }", "'size' is given twice")]
    [InlineData("layer: Sky", "unknown layer 'Sky'")]
    [InlineData("inherits: Nothing", "nothing named 'Nothing' to inherit")]
    [InlineData("Gadget: { size: [1 }", "bad YAML")]
    public void AMistakeIsAnErrorWithFileLineAndCause(string line, string cause)
    {
        var error = Assert.Throws<ContentException>(() =>
        {
            // The driver is made inside the lambda because a mistake may show on loading or only
            // on spawning. The tested line is the second of the text.
            using var driver = Driver.Bare($"Broken:\n  {line}");
            driver.Spawn("Broken");
        });

        Assert.StartsWith("extra.yaml:2: ", error.Message);
        Assert.Contains(cause, error.Message);
    }
}
