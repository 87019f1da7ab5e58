/*
 * Plays real battles to check how the hero loses and regains health, dies, is shielded during a
 * reload and carries status effects. Each test builds its own battle, acts through the health or
 * status controller or the events that enemies raise, then reads the bar, the popup, the icons or
 * the saved data. The hero and the bar are looked up on the stage at each use, so a battle must
 * have started first.
 */
namespace Gorvax.Game.Tests;

public sealed class PlayerHealthTests
{
    private static PlayerHealthController Hero => Stage.Find<PlayerHealthController>()!;

    private static SceneObject Bar => Hero.Object.Find("Health")!;

    /// <summary>
    /// An enemy's hit loses its fraction, so 7.9 takes 7 and leaves 93, while the unblockable 7.5
    /// is taken whole and only its popup is cut to 7. Zero shows a miss, and -3 must not raise
    /// health above 100.
    /// </summary>
    [Theory]
    [InlineData(7.9f, false, "93/100", "7")]
    [InlineData(7.5f, true, "92.5/100", "7")]
    [InlineData(0, false, "100/100", "Miss!")]
    [InlineData(-3, true, "100/100", "-3")]
    public void DamageShowsOnTheBarAndOverTheHero(float damage, bool unblockable, string health, string popup)
    {
        using var fight = new Skirmish();
        var fill = Bar.Find("Fill")!.Require<Image>();
        // Read before the hit, because the hit turns the bar white and this colour has to come
        // back.
        var red = fill.Color;

        Action hit = unblockable ? () => Hero.DealUnblockableDamage(damage, true) : () => Enemy.OnEnemyAttack!(damage);
        hit();

        // The label, popup and white flash are checked with no time passing; the fill and its
        // colour are given two seconds to settle.
        Assert.Equal(health, Bar.GetInChildren<Label>()!.Text);
        Assert.Equal(popup, Hero.Object.GetInChildren<FloatingText>()!.Require<Label>().Text);
        Assert.Equal(Color.White, fill.Color);
        fight.Game.Wait(2);
        Assert.Equal((Hero.playerHealthPercent, red), (fill.Fill, fill.Color));
    }

    [Fact]
    public void AHealStopsAtTheMaximumAndHurtsTheTargetByWhatItHealed()
    {
        using var fight = new Skirmish(relics: RelicEffect.DAMAGE_TARGETED_ON_HEAL);
        fight.Health.Set(97.5f);

        // From 97.5 there is room for 2.5 only, so the calls return 0, 2.5 and 0. They run from
        // left to right, and the last finds health full.
        Assert.Equal([0, 2.5f, 0], new[] { Hero.Heal(-3), Hero.Heal(5), Hero.Heal(5) });
        Assert.Equal(7, fight.DamageDealt);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void DeathIsFinalAndLeadsOnThroughTheGameOverPanel(bool hasReachedBoss, int streak)
    {
        using var fight = new Skirmish(relics: RelicEffect.DAMAGE_RETURN);
        StaticGameData.hasReachedBoss = hasReachedBoss;
        Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 3);
        // The save and the streak of 3 are planted so that their loss can be seen. Death clears
        // the save in both cases, but the streak only when the boss was not reached.
        new PlayerHealthController.PlayerStatsSaveData(100, 100).Save();

        Hero.Damage(100);
        Hero.Heal(10);

        Assert.Equal((0, 0), (Hero.CurrentHealth, fight.DamageDealt));
        Assert.Equal(streak, Preferences.GetInt(GameInit.BOSS_STREAK_PREF_STRING));
        Assert.Empty(Saving.DataSerializer.FetchAllData<PlayerHealthController.PlayerStatsSaveData>());
        fight.Game.Wait(2);
        fight.Game.Use("Onward", InputDevice.Keyboard);
        fight.Game.Until(() => Stage.Active.Name != "Battle");
    }

    [Fact]
    public void TheReloadShieldLastsUntilTheNextDraw()
    {
        using var fight = new Skirmish(deck: "stone", relics: RelicEffect.NO_DAMAGE_ON_RELOAD);
        // The 20 strikes during the reload and must be absorbed. The 3 comes after the turn and
        // must land, which leaves 97; a shield that failed would leave 77.
        BattleController.OnReloadStarted += () => Hero.Damage(20);

        fight.PlayTurn();
        Hero.Damage(3);

        Assert.Equal(97, Hero.CurrentHealth);
    }

    [Fact]
    public void ABarThatStartsHurtKeepsItsColourAndFollowsAHealthRelic()
    {
        using var game = Driver.Game();
        game.StartBattle(new BattleSetup { Health = 40 });
        var relics = game.Asset<RelicManager>("RelicManager");

        relics.Grant(RelicEffect.MAX_HEALTH_MEDIUM);
        game.Wait(1);

        // The relic lifts the maximum and the current health alike by 25, from 40/100 to 65/125.
        Assert.Equal("65/125", Bar.GetInChildren<Label>()!.Text);
        Assert.NotEqual(Color.White, Bar.Find("Fill")!.Require<Image>().Color);
    }

    [Fact]
    public void ConditionsStackAndWearOffWithoutTouchingTheAttackersRecord()
    {
        using var fight = new Skirmish();
        var conditions = Stage.Find<PlayerStatusEffectController>()!;
        var attack = new StatusEffect(StatusEffectType.Confusion, 1);

        // The same effect object is passed twice, so Confusion stacks to 2. The controller must
        // keep its own count, or the intensity of 1 checked at the end would have changed.
        PlayerStatusEffectController.OnStatusEffectsAdded!(
            [attack, attack, new(StatusEffectType.DmgBuff, 5), new(StatusEffectType.Webbed, 3)]);
        Assert.Equal(["2", "5"], Icons());
        Assert.False(conditions.HasEffect(StatusEffectType.Webbed));

        // Two rounds wear Confusion down from 2 to nothing, while the damage buff keeps its 5.
        conditions.ResolveStatusEffects();
        conditions.ResolveStatusEffects();
        fight.Game.Step();

        Assert.Equal(["5"], Icons());
        Assert.False(conditions.HasEffect(StatusEffectType.Confusion));
        Assert.Equal(1, attack.Intensity);

        IEnumerable<string> Icons() => conditions.Object.GetAllInChildren<StatusEffectIcon>()
            .Select(icon => icon.Object.GetInChildren<Label>()!.Text);
    }
}
