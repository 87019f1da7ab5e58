/*
 * Starts skirmishes with chosen relics and reads the relic bar back from the stage: the colours of
 * the icons under the pointer, the number on the echo relic and the picture of the clock relic. A
 * Skirmish has to be open before Bar is read, because Bar looks the RelicUI up on the stage at
 * each call and keeps nothing between tests.
 */
using Gorvax.Relics;
using static Gorvax.Peg.PegType;
using static Gorvax.Relics.RelicEffect;

namespace Gorvax.Game.Tests;

public sealed class RelicBarTests
{
    private static RelicUI Bar => Stage.Find<RelicUI>()!;

    private static Label CountOf(RelicEffect effect) => Bar.icons[effect].Object.GetInChildren<Label>()!;

    [Fact]
    public void HoveringOneIconDimsTheOthersUntilThePointerLeaves()
    {
        using var fight = new Skirmish(relics: [ALL_ATTACKS_ECHO, INFLIGHT_DAMAGE, BOMB_FORCE_ALWAYS]);
        var pictures = Bar.icons.Values.Select(icon => icon.Require<Image>()).ToList();
        // The colours are noted before the pointer moves, so they serve both for the hovered icon
        // and for the return to rest.
        var bright = pictures.ConvertAll(picture => picture.Color);

        fight.Game.Hover(pictures[0].Object);
        fight.Game.Wait(0.6f);
        Assert.Equal(bright[0], pictures[0].Color);
        Assert.All(pictures.Skip(1), picture => Assert.Equal(Bar.icons.Values.First().fadeColor, picture.Color));

        fight.Game.MoveMouse(Vector2.Zero);
        fight.Game.Wait(0.6f);
        Assert.Equal(bright, pictures.ConvertAll(picture => picture.Color));
    }

    [Fact]
    public void TheEchoNumberFollowsEachAttackAndGoesAtAReload()
    {
        using var fight = new Skirmish(deck: "stone stone", relics: [ALL_ATTACKS_ECHO]);
        var echo = CountOf(ALL_ATTACKS_ECHO);

        fight.PlayTurn([.. Enumerable.Repeat(REGULAR, 20)]);
        // The label shows a tenth of the last attack cut to a whole number, so 57 damage reads
        // "5". The next check rules out an attack below 10, which would read "0".
        Assert.Equal((true, $"{(int)(AttackManager.PreviousAttackDamage * 0.1f)}"), (echo.Enabled, echo.Text));
        Assert.NotEqual("0", echo.Text);
        fight.Game.Hover(Bar.icons[ALL_ATTACKS_ECHO].Object);
        fight.Game.Wait(0.6f);
        Assert.Contains($"(+{echo.Text})", Bar.relicTooltip.descriptionText.Require<Label>().PlainText);

        fight.PlayTurn(REGULAR);
        Assert.False(echo.Enabled);
    }

    [Fact]
    public void TheClockStepsAtEachUseAndComesRound()
    {
        using var fight = new Skirmish(relics: [INFLIGHT_DAMAGE]);
        var clock = (ClockAnimation)Bar.icons[INFLIGHT_DAMAGE];
        var relics = fight.Game.Asset<RelicManager>("RelicManager");
        var frames = clock.ClockAnimations;

        var shown = new List<Sprite?> { clock.Require<Image>().Sprite };
        // The sprite at rest is already in the list, so four frames and four uses give five
        // pictures, the last being the first frame again.
        for (var use = 0; use < frames.Length; use++)
        {
            relics.AttemptUseRelic(INFLIGHT_DAMAGE);
            shown.Add(clock.Require<Image>().Sprite);
        }

        Assert.Equal([.. frames, frames[0]], shown);
    }
}
