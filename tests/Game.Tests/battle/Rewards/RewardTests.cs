/*
 * Plays the window that follows a won battle: picking, upgrading or refusing orbs, healing, and
 * choosing relics. Constructing a Victory wins the battle, so the window is already open when a
 * test begins to act. Tests then press widgets by name with a chosen device, or call the offer row
 * directly to set up a case. Unless a test says otherwise, the hero comes in with 50 health and
 * the deck stone, ember and stone-3, and the first offers are forced to be new orbs.
 */
using Gorvax.Battle.Attacks;
using Gorvax.GorvaxUI.OrbDisplay;
using Gorvax.Relics;
using Gorvax.UI.PostBattle;

namespace Gorvax.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// Null while no details panel is open. It is searched for at each use, so a check after Cancel
    /// sees the present state.
    /// </summary>
    private static UpgradeConfirmationPanel? Details => Stage.Find<UpgradeConfirmationPanel>();

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EachDeviceCanLookAtAnOrbBackOutTakeAnotherAndThenARelic(InputDevice device)
    {
        using var won = new Victory(grants: "RARE");
        // Index 2 is the widget named Offer3. The name is read now because taking the orb moves
        // the window on to the relics.
        var wanted = Victory.Row.uiObjects[2].SpecifiedOrb!.Name;

        won.Game.Use("Offer1", device);
        won.Game.Use("Cancel", device);
        Assert.Null(Details);
        won.Game.Use("Offer3", device);
        won.Game.Use("Confirm", device);
        // Victory.Deck comes sorted by name, so the expected deck must be sorted too.
        Assert.Equal(Victory.Hurt.Deck.Append(wanted).Order(), Victory.Deck);

        var offered = won.Game.Widget("Relic2").GetInChildren<RelicIcon>()!.relic;
        won.Game.Use("Relic2", device);
        Assert.Equal([offered], won.Relics.OwnedRelics);
        Assert.False(Victory.IsWindowOpen);
        Assert.Equal(50, won.Health);
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EachDeviceCanLeaveTheUpgradeListComeBackAndUpgrade(InputDevice device)
    {
        using var won = new Victory();
        // The window opened with new orbs, so the upgrades have to be asked for here.
        Victory.Row.CreateUpgradeOptions();

        won.Game.Use("ViewAll", device);
        won.Game.Use("Upgrades/Back", device);
        won.Game.Use("ViewAll", device);
        won.Game.Step();
        // Only stone and ember are listed, since stone-3 has no further level. Entry 1 is
        // therefore ember, which becomes ember-2 in the final deck.
        Assert.Equal(2, Victory.Listed.Count);
        won.Game.Use(Victory.Listed[1], device);
        won.Game.Use("Confirm", device);

        Assert.Equal(["ember-2", "stone", "stone-3"], Victory.Deck);
        Assert.False(Victory.IsWindowOpen);
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EachDeviceCanHealAndTurnTheRelicDown(InputDevice device)
    {
        using var won = new Victory(grants: "COMMON");
        // A fifth of the maximum of 100 is 20, which takes health from 50 to 70 below.
        Assert.Contains("20 (20%)", won.Game.Widget("Heal/Label").Require<Label>().Text);

        won.Game.Use("Heal", device);
        won.Game.Use("Relics/Skip", device);

        Assert.Equal(70, won.Health);
        Assert.Empty(won.Relics.OwnedRelics);
        Assert.False(Victory.IsWindowOpen);
    }

    /// <summary>
    /// A boss room offers three relics and a common one offers one. A promised rarity goes before
    /// the room's own, so RARE gives two even in a boss room. The extra-options relic adds one more
    /// to each, hence 2 + 1 = 3 and 3 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData("NONE", RelicRarity.NONE, false, 0)]
    [InlineData("COMMON", RelicRarity.NONE, false, 1)]
    [InlineData("BOSS", RelicRarity.RARE, false, 2)]
    [InlineData("NONE", RelicRarity.RARE, true, 3)]
    [InlineData("BOSS", RelicRarity.NONE, true, 4)]
    public void TheNumberOfOffersFollowsTheRoomTheScenarioAndTheRelic(
        string grants, RelicRarity promised, bool hasExtra, int relics)
    {
        var setup = Victory.Hurt with { Relics = hasExtra ? [RelicEffect.ADDITIONAL_ORB_RELIC_OPTIONS] : [] };
        using var won = new Victory(setup, grants: grants);
        // Set while the orb offers are open and before Skip, which brings up the relics. It must
        // be NONE again afterwards, or the promise would carry over to a later reward.
        StaticGameData.relicRarityOverride = promised;
        var orbs = Victory.Row.Object.GetAllInChildren<UpgradeOption>().Select(offer => offer.SpecifiedOrb);
        // Counting distinct orbs also shows that the full pool gives no repeats.
        Assert.Equal(hasExtra ? 4 : 3, orbs.Distinct().Count());

        won.Game.Click("Skip");

        Assert.Equal(relics, Stage.FindAll<RelicCard>().Count);
        Assert.Equal(relics > 0, Victory.IsWindowOpen);
        Assert.Equal(RelicRarity.NONE, StaticGameData.relicRarityOverride);
    }

    [Fact]
    public void ABossHealsInFullAndEndsTheRoomWithoutANavigationShot()
    {
        // With no routes there is no slot to shoot for, so Skip alone has to start the closing and
        // lead to another scene.
        using var won = new Victory(routes: 0, room: "BossRoom");
        var scene = Stage.Active;
        Assert.Equal(100, won.Health);
        Assert.Null(Stage.FindNamed("Heal"));

        won.Game.Click("Skip");

        Assert.True(Victory.IsClosing);
        won.Game.Until(() => Stage.Active != scene, limit: 3);
    }

    /// <summary>
    /// An empty deck or one full of stone-3 has nothing to upgrade, so the share is exactly 0. The
    /// other shares come from random rolls and get a band: for two stones, 65 to 130 upgrades out
    /// of 500.
    /// </summary>
    [Theory]
    [InlineData("stone", 0, 0, 0)]
    [InlineData("stone-3", 25, 0, 0)]
    [InlineData("stone", 2, 0.13, 0.26)]
    [InlineData("stone", 25, 0.68, 0.82)]
    public void UpgradesComeUpMoreOftenAsTheDeckGrows(string orb, int count, double least, double most)
    {
        using var won = new Victory();
        var deck = Enumerable.Repeat(won.Game.Asset<Template>(orb), count);
        won.Game.Asset<DeckManager>("DeckManager").InstantiateDeck(deck);

        var upgrades = Enumerable.Range(0, 500).Count(_ =>
        {
            Victory.Row.RollForUpgradeOrNewOrb();
            // A roll that picks upgrades hides the row of new orbs. Victory.Row also finds
            // inactive objects, which lets the next roll reach the row again.
            return !Victory.Row.Object.IsActive;
        });

        Assert.InRange(upgrades / 500.0, least, most);
    }

    [Fact]
    public void APoolThatIsTooSmallRepeatsAnOrb()
    {
        using var won = new Victory();
        var pool = won.Game.Asset<OrbPool>("OrbPool");
        pool.AvailableOrbs = pool.AvailableOrbs[..2];

        // The offers already on show were drawn from the whole pool, so they are drawn again from
        // the two orbs left. Three offers then hold two different orbs.
        Victory.Row.CreateNewOrbOptions();

        var orbs = Victory.Row.Object.GetAllInChildren<UpgradeOption>().ConvertAll(offer => offer.SpecifiedOrb);
        Assert.Equal((3, 2), (orbs.Count, orbs.Distinct().Count()));
    }

    [Fact]
    public void AnOrbExplainsItselfAfterAMomentButNotOverTheDetails()
    {
        using var won = new Victory();
        OrbInfoWidget? Tooltip() => won.Game.Widget("TooltipCanvas").GetInChildren<OrbInfoWidget>();

        won.Game.Hover("Offer1");
        // Nothing may show after 0.2 seconds but something must after 0.4, so the delay lies
        // between the two.
        won.Game.Wait(0.2f);
        Assert.Null(Tooltip());
        won.Game.Wait(0.2f);
        Assert.NotNull(Tooltip());
        won.Game.Click("Offer1");
        // Longer than the tooltip's delay, so its absence is due to the open details and not to
        // waiting too little.
        won.Game.Wait(0.5f);
        Assert.Null(Tooltip());

        // Leaving the details must select the same offer again, and that alone brings its tooltip
        // back without a new hover.
        won.Game.Tap(Key.PadEast);
        won.Game.Wait(0.5f);
        Assert.Equal("Offer1", Selection.Current!.Selected?.Name);
        Assert.NotNull(Tooltip());
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, "en")]
    [InlineData(InputDevice.Keyboard, "es")]
    [Japanese.Row(InputDevice.Keyboard, "ja")]
    [InlineData(InputDevice.Controller, "en")]
    [InlineData(InputDevice.Controller, "es")]
    [Japanese.Row(InputDevice.Controller, "ja")]
    [InlineData(InputDevice.Mouse, "en")]
    [InlineData(InputDevice.Mouse, "es")]
    [Japanese.Row(InputDevice.Mouse, "ja")]
    public void AnOffersTooltipHidesNoHeadingAndGivesWayToTheOfferPointedAtNext(InputDevice device, string language)
    {
        using var won = new Victory(openedBy: device, language: language, offers: ["burdock", "puffball", "sunpenny"]);
        SceneObject[] headings = [won.Game.Widget("Choices/Banner"), won.Game.Widget("Choices/Header")];
        // Only the mouse has to point at something. For the keyboard and the controller the window
        // opens with an offer selected, which explains itself.
        if (device == InputDevice.Mouse)
        {
            won.Game.Hover("Offer1");
        }

        won.Game.Wait(0.5f);
        var first = Assert.Single(ShownTooltips.Orbs(won.Game));
        ShownTooltips.AssertClearOf(first, headings);

        // The pointer comes from below the row, not from the offer that explains itself.
        won.Game.MoveMouse(won.Game.PixelOf(won.Game.Widget("Or")));
        won.Game.Hover("Offer2");
        won.Game.Wait(0.5f);

        // A single tooltip means that the first has gone, and its name must be that of the second
        // offer, at index 1.
        var next = Assert.Single(ShownTooltips.Orbs(won.Game));
        Assert.Equal(AttackInfo.Of(Victory.Row.uiObjects[1].attack!).Name(), next.Find("Name")!.Require<Label>().Text);
        ShownTooltips.AssertClearOf(next, headings);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Controller)]
    [InlineData(InputDevice.Mouse)]
    public void ARelicsKeywordsHideNoHeadingAndGiveWayToTheRelicPointedAtNext(InputDevice device)
    {
        using var won = new Victory(grants: "BOSS", openedBy: device);
        won.Game.Use("Skip", device);
        // Picks relics whose English text marks a refresh keyword, so that each card filled from
        // them has a glossary to show.
        var explained = won.Relics.AllRelics.Where(relic => Loc.In(Loc.English, relic.descKey)!.Contains("<style=refresh>"));
        // Zip stops at the shorter list, so each card gets one relic and the rest are left over.
        // ToList is there to give ForEach.
        Stage.FindAll<RelicCard>().Zip(explained).ToList().ForEach(pair => pair.First.Show(pair.Second));
        var banner = won.Game.Widget("Relics/Banner");

        if (device == InputDevice.Mouse)
        {
            won.Game.Hover("Relic2");
        }
        else
        {
            won.Game.NavigateTo("Relic2", device);
        }

        won.Game.Wait(0.5f);
        ShownTooltips.AssertClearOf(Assert.Single(Glossaries()), banner);

        won.Game.MoveMouse(won.Game.PixelOf(won.Game.Widget("Relics/Skip")));
        won.Game.Hover("Relic3");
        won.Game.Wait(0.5f);
        Assert.Equal(won.Game.Widget("Relic3/Glossary"), Assert.Single(Glossaries()));

        // Every card holds a glossary object, so only the active ones count as shown.
        static IEnumerable<SceneObject> Glossaries() =>
            Stage.FindAll<RelicCard>().Select(card => card.Object.Find("Glossary")!).Where(glossary => glossary.IsActive);
    }

    [Fact]
    public void TheComparisonShowsOnlyWhatRisesAndFitsForEveryOrb()
    {
        using var won = new Victory();
        won.Game.Click("Offer1");

        foreach (var orb in OrbCatalog.All(won.Game.Runtime.Content))
        {
            Details!.PopulateDataForOrbUpgrade(orb.Root);
            won.Game.Step();

            // The next attack is null at an orb's last level. Comparing null with a number gives
            // false, so such an orb is expected to show no raised value and no Confirm button.
            var (now, next) = (orb.Get<Attack>()!, orb.Get<Attack>()!.NextLevelPrefab?.Get<Attack>());
            var rows = Details.Object.GetAllInChildren<UpgradeDetails>();
            Assert.Equal(next is not null, Stage.FindNamed("Confirm") is not null);
            Assert.Equal(next?.GetModifiedDamagePerPeg() > now.GetModifiedDamagePerPeg(), ShowsNext(rows[0]));
            Assert.Equal(next?.GetModifiedDamagePerPeg(1) > now.GetModifiedDamagePerPeg(1), ShowsNext(rows[1]));
            Assert.Empty(Overflows.OnScreen());
        }

        static bool ShowsNext(UpgradeDetails row) => row.Object.Find("After")!.IsActive;
    }

    [Fact]
    public void ARelicsDetailsReplaceTheOrbsAndFillInTheirNumber()
    {
        using var won = new Victory();
        won.Game.Click("Offer1");
        // The panel is still filled with an orb's rows here, so finding one row with one label
        // proves that they were cleared.
        var relic = won.Relics.AllRelics.First(each => each.effect == RelicEffect.ADDITIONAL_END_BATTLE_HEAL);

        Details!.PopulateDataForRelic(relic);

        var row = Assert.Single(Details.Object.GetAllInChildren<UpgradeDetails>());
        Assert.Equal(relic.Description, Assert.Single(row.Object.GetAllInChildren<Label>()).Text);
    }

    [Fact]
    public void EveryRelicFitsItsCard()
    {
        using var won = new Victory(grants: "COMMON");
        won.Game.Click("Skip");

        foreach (var relic in won.Relics.AllRelics)
        {
            // One card is reused for each relic, and a frame passes before its text is measured.
            Stage.Find<RelicCard>()!.Show(relic);
            won.Game.Step();
            Assert.Empty(Overflows.OnScreen());
        }
    }
}
