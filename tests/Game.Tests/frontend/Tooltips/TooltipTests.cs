/*
 * Checks the tooltips of relics and orbs: when they appear, what they explain, and whether their
 * text fits in each language. The relic tests run in a skirmish and work through the relic bar,
 * which is looked up afresh at each use because a scene change may replace it. The orb tests fill
 * panels directly through Initialize, reusing one panel so that leftovers from an earlier orb
 * would show.
 */
using Gorvax.GorvaxUI.OrbDisplay;

namespace Gorvax.Game.Tests;

public sealed class TooltipTests
{
    private static RelicUI Bar => Stage.Find<RelicUI>()!;

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [Japanese.Row("ja")]
    public void EveryRelicsTooltipIsFilledInAndFitsTheScreen(string language)
    {
        using var fight = new Skirmish(Skirmish.OneWeakling);
        Loc.Language = language;
        var relics = fight.Game.Asset<RelicManager>("RelicManager");
        relics.AllRelics.ToList().ForEach(relics.AddRelic);
        fight.Game.Step();

        foreach (var icon in Bar.icons.Values)
        {
            fight.Game.Hover(icon.Object);
            // The tooltip must wait a moment after the pointer arrives. From the second icon on,
            // this also shows that leaving the previous icon hid its tooltip.
            Assert.False(Bar.relicTooltip.Object.IsActive);
            fight.Game.Wait(0.25f);

            Assert.True(Bar.relicTooltip.Object.IsActive);
            Assert.Equal(Loc.Get(icon.relic!.nameKey), Bar.relicTooltip.headerText.Text);
            // A brace left in the text would be a placeholder that nothing filled in.
            Assert.DoesNotContain('{', Bar.relicTooltip.descriptionText.Require<Label>().Text);
            Assert.Empty(Overflows.OnScreen());
        }
    }

    [Fact]
    public void TheBarCountsDownOutlivesItsSceneAndEmptiesForANewRun()
    {
        const RelicEffect everyThird = RelicEffect.BOMB_FORCE_ALWAYS;
        using var fight = new Skirmish(Skirmish.OneWeakling);
        var relics = fight.Game.Asset<RelicManager>("RelicManager");
        relics.Grant(everyThird);
        fight.Game.Runtime.Enter("Battle");
        var count = Bar.icons[everyThird].Object.GetInChildren<Label>()!;

        // Each digit is the count before a use: 3, 2, 1, and then 3 again, because the third use
        // triggers the effect and restarts the count.
        foreach (var shown in "3213")
        {
            Assert.Equal($"{shown}", count.Text);
            relics.AttemptUseRelic(everyThird);
        }

        relics.AddRelic(relics.consolationPrize);
        relics.AddRelic(relics.consolationPrize);
        relics.Reset();
        fight.Game.Step();
        // Searches the whole stage and not the bar's dictionary, so an icon left behind without an
        // entry, such as one from the relic added twice, is found too.
        Assert.Empty(Stage.FindAll<RelicIcon>());
    }

    /// <summary>
    /// In the first row the third line repeats crit, so it adds no box. In the second, both
    /// keywords share a line and only the first, stunned, is explained.
    /// </summary>
    [Theory]
    [InlineData("<style=blind>Blind</style>\n<style=crit>crit</style>\n<style=crit>Crit</style>", "blind crit")]
    [InlineData("<style=stunned>Stunned</style> and <style=blind>Blind</style>", "stunned")]
    [InlineData("", "")]
    public void AnOrbsPanelExplainsTheFirstKeywordOfEachLineOnce(string description, string explained)
    {
        using var game = Driver.Game();
        var panel = game.Spawn("OrbTooltip").Require<OrbInfoWidget>();
        var earlier = "<style=thorned>Thorned</style>";

        // This first filling leaves a box for thorned, which the second must clear away; no row
        // expects it.
        panel.Initialize("Orb", 1, 1, 1, 1, earlier, earlier);
        panel.Initialize("Orb", 1, 1, 1, 1, description, description);

        var terms = panel.Object.Find("Keywords")!.GetAllInChildren<Localize>().Select(box => box.Term.Split('/')[1]);
        Assert.Equal(explained, string.Join(' ', terms));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [Japanese.Row("ja")]
    public void EveryOrbsTextFitsItsPanelsEvenFromTheBottomOfTheTube(string language)
    {
        using var fight = new Skirmish(Skirmish.OneWeakling);
        Loc.Language = language;
        var panel = fight.Game.Spawn("OrbTooltip", Stage.FindNamed("Tooltips")).Require<OrbInfoWidget>();
        var onScroll = Stage.Find<ShotDetailsWidget>()!.Object.GetInChildren<OrbInfoWidget>()!;

        // Templates without an Attack give null, and OfType drops those.
        var attacks = fight.Game.Runtime.Content.All<Template>().Select(orb => orb.Get<Attack>()).OfType<Attack>();
        foreach (var info in attacks.Select(AttackInfo.Of))
        {
            onScroll.Initialize(info);
            panel.Initialize(info);
            // Places the panel low down, where it would run off the screen unless the move keeps
            // it inside.
            panel.MoveToPosition(new Vector3(-10, -10.5f, 0), Vector2.UnitX);
            fight.Game.Step();

            Assert.Empty(Overflows.OnScreen());
        }
    }
}
