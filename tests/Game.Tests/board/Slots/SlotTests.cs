/*
 * Runs whole battles to check the multiplier slots below the board, and configures one slot group
 * directly to check what it shows as a route. Each case has its own game, disposed at the end. The
 * battle cases reach the slots through the SpecialSlotController on the stage, so a battle has to
 * be started first.
 */
namespace Gorvax.Game.Tests.Board;

public sealed class SlotTests : IDisposable
{
    private readonly Driver _game = Driver.Game();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyWithItsRelicASlotShowsAMultiplierAndAppliesItOnce(bool owned)
    {
        var battle = _game.StartBattle(new() { Relics = owned ? [RelicEffect.SLOT_MULTIPLIERS] : [] });
        var slots = Stage.Find<SpecialSlotController>()!.slotTriggers;
        // OfType drops the slots without a label, so without the relic the list is empty.
        var shown = slots.Select(slot => slot.Object.GetInChildren<Label>()?.Text).OfType<string>();
        Assert.Equal(owned ? ["x0", "x0.5", "x1", "x2", "x2"] : [], shown.Order(StringComparer.Ordinal));

        var target = slots.MaxBy(slot => slot.multiplier)!;
        var ball = _game.AimingBall!;
        _game.Shoot(0);
        // Puts the ball one unit above the slot with the highest multiplier, so that it falls in
        // there wherever the shot was going.
        ball.Transform.Point = target.Transform.Point + Vector2.UnitY;
        _game.Until(ball.IsAwaitingResults);

        // A multiplier of 2 applied twice would give 4.
        Assert.Equal(owned ? 2 : 1, battle.damageMultiplier);
    }

    [Fact]
    public void ASlotWritesItsMultiplierAgainInANewLanguage()
    {
        _game.StartBattle(new() { Relics = [RelicEffect.SLOT_MULTIPLIERS] });
        var half = Stage.Find<SpecialSlotController>()!.slotTriggers.First(slot => slot.multiplier == 0.5f);

        Loc.Language = "es";

        // The label was written before the language changed, so the decimal comma proves that it
        // was written anew.
        Assert.Equal("x0,5", half.Object.GetInChildren<Label>()!.Text);
    }

    [Theory]
    [InlineData("room", "Icon Inner/Glow Outer/Glow")]
    [InlineData("half", "Inner/Glow Outer/Flames")]
    [InlineData("dud", "Inner/Flames Outer/Flames")]
    public void ARouteLookReplacesWhateverTheGroupShowedBefore(string look, string parts)
    {
        var group = _game.Spawn("ForestBattleFrame").GetInChildren<SlotRow>()!.Left;
        // Shows a red route and then the battle look first, so that anything the next look fails
        // to clear would turn up among the visible parts.
        group.ConfigureForNavigation(null, Color.Red, 0, 0);
        group.ConfigureForBattle();
        Action configure = look switch
        {
            "room" => () => group.ConfigureForNavigation(null, Color.Green, 0.2f, 0.8f),
            "half" => () => group.ConfigureHalfNavigation(Color.Green, 0.2f, 0.8f),
            _ => group.ConfigureDudNavigation,
        };

        configure();
        // Gives the fades time to end, as any part with some alpha left counts as visible.
        _game.Wait(1.1f);

        var visible = group.Object.GetAllInChildren<Renderer>().Where(renderer => renderer.Color.A > 0);
        Assert.Equal(parts, string.Join(' ', visible.Select(part => $"{part.Object}".Split("Left/")[1]).Order()));
    }
}
