/*
 * Fills the battle HUD with as much as it may have to show, and pictures it in awkward states.
 * Laden prepares the crowded battle for the first three shots, choosing the orbs with the longest
 * descriptions, and then runs the shot's own steps. The last two shots start small battles with
 * decks of their own. Icons to hover over are found by searching the stage, so the battle must
 * have had time to lay them out.
 */
using Gorvax.GorvaxUI.OrbDisplay;
using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>The HUD at its fullest: thirty relics, thirty orbs and the longest descriptions.</summary>
internal sealed class HudShots : IShotList
{
    private const int Plenty = 30;

    /// <summary>
    /// Content for one shot only, handed over in its GameSetup. It takes the rest from burdock and
    /// lists six descriptions to make a long text.
    /// </summary>
    private const string WordyOrb = """
        Wordy:
          inherits: burdock
          Attack: { locDescStrings: [spell, overflow, pinpoint, multiball_twice, burdock_desc, exhaust] }
        """;

    public IEnumerable<Shot> Shots =>
    [
        Laden("HudOrbTooltip", game =>
        {
            // Icons outside this band of heights are passed over, however long their text.
            var icons = Stage.FindAll<UpcomingOrbDisplay>().Where(icon => icon.Transform.Position.Y is < 2 and > -10);
            game.Hover(icons.MaxBy(icon => icon.attackInfoForDisplay.Description().Length)!.Object);
            game.Wait(0.5f);
        }),
        Laden("HudRelicTooltip", game =>
        {
            game.Hover(Stage.FindAll<RelicIcon>().MaxBy(icon => Loc.Get(icon.relic!.descKey).Length)!.Object);
            game.Wait(1);
        }),
        Laden("HudHurt", game =>
        {
            PlayerStatusEffectController.OnStatusEffectsAdded?.Invoke([new(StatusEffectType.Confusion, 2)]);
            Stage.FindWithTag("BossHealthBar")!.GetInChildren<WidgetGroup>()!.Alpha = 1;
            var hero = Stage.Find<PlayerHealthController>()!;
            // Worked out from the present health to leave 12: at 80 the damage is 68. The later
            // heal brings it to 18.
            hero.Damage(hero.CurrentHealth - 12);
            game.Wait(4);
            hero.Heal(6);
            game.Wait(0.3f);
        }),
        new("HudPersistentOrb", new GameSetup(), game =>
        {
            game.StartBattle(new BattleSetup { Deck = ["bumblebee", "bumblebee-2", "bumblebee-2"] });
            game.Hold(Key.Left, 1.5f);
        }),
        new("HudLongScroll", new GameSetup { Yaml = WordyOrb }, game =>
        {
            game.StartBattle(new BattleSetup { Deck = ["Wordy", "Wordy", "Wordy"] });
            game.Wait(1.5f);
            // The lowest icon of the three.
            game.Hover(Stage.FindAll<UpcomingOrbDisplay>().MinBy(icon => icon.Transform.Position.Y)!.Object);
            game.Wait(0.5f);
        }),
    ];

    private static Shot Laden(string name, Action<Driver> play) => new(name, new GameSetup(), game =>
    {
        var wordiest = game.Runtime.Content.All<Template>()
            .Where(orb => orb.Root.Has<Attack>())
            .OrderByDescending(orb => orb.Get<Attack>()!.Description.Length);
        var relics = game.Asset<RelicManager>("RelicManager").AllRelics.Select(relic => relic.effect);
        // Relics with a countdown come first in the union, so the cut at thirty falls on the
        // others before them. The union also drops doubles, so no relic is given twice.
        game.StartBattle(new BattleSetup
        {
            Room = "SporeDrift",
            Deck = [.. wordiest.Take(Plenty).Select(orb => orb.Name)],
            Relics = [.. RelicManager.relicCountdownValues.Keys.Union(relics).Take(Plenty)],
        });
        game.Wait(1.5f);
        play(game);
    });
}
