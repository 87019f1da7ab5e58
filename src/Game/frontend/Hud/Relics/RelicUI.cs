/*
 * Relic events drive the bar: an added relic spawns an icon under this object, and later uses,
 * countdowns and removals find that icon through a dictionary keyed by effect. Icons and rewards
 * anywhere ask for the tooltip through static events, which all end in ShowTooltipBeside. The
 * damage of the last attack is kept as a short echo text, which the tooltip reads when it is next
 * filled. OnEnable and OnDisable must list the same events, or a disabled bar would go on
 * answering them.
 */
using Gorvax.PegMinigame;
using static System.FormattableString;

namespace Gorvax;

/// <summary>The bar of the run's relics, and the one tooltip that serves every relic icon in the game.</summary>
public sealed class RelicUI : Component
{
    private const float FadeInTime = 0.5f;

    /// <summary>Pixels between a world point and the tooltip beside it.</summary>
    private const float PointClearance = 12;

    public Template relicIconPrefab = null!;
    public Template clockIconPrefab = null!;
    public RelicTooltip relicTooltip = null!;

    /// <summary>The grid at its loosest. More relics than that shrink, so that the bar never hides an enemy.</summary>
    [Content] private int _columns = 7, _rows = 4;

    /// <summary>
    /// Text such as "(+7)" for the tooltip, empty when there is no echo to report.
    /// </summary>
    private string _echoBonus = "";

    public Dictionary<RelicEffect, RelicIcon> icons { get; } = [];

    /// <summary>Shows a relic's tooltip beside something that is not an icon.</summary>
    public void ShowTooltipWorldPos(Relic relic, Vector2 worldAnchorPosition, Vector2 anchorPoint) => ShowTooltipBeside(
        relic, Rect.Around(worldAnchorPosition, new Vector2(2 * PointClearance / Sprite.PixelsPerUnit)), anchorPoint);

    public void HideTooltip(bool onDisable)
    {
        // Icons also call this while they are being disabled, when the tooltip may already be
        // destroyed.
        if (relicTooltip.Exists())
        {
            relicTooltip.Object.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        RelicManager.OnRelicsReset += RemoveAll;
        RelicManager.OnRelicAdded += AddRelic;
        RelicManager.OnRelicRemoved += RemoveRelic;
        RelicManager.OnRelicUsed += UseRelic;
        RelicManager.OnCountdownDecremented += UpdateRelicCountdown;
        AttackManager.OnFireComplete += FireComplete;
        BattleController.OnReloadStarted += ClearEchoCounter;
        BattleController.OnBattleEnded += ClearEchoCounter;
        RelicIcon.ShowTooltip += ShowTooltip;
        RelicIcon.HideTooltip += HideTooltip;
        RelicReward.ShowTooltipWorldPos += ShowTooltipWorldPos;
        RelicReward.HideTooltip += HideRewardTooltip;
    }

    protected override void OnDisable()
    {
        RelicManager.OnRelicsReset -= RemoveAll;
        RelicManager.OnRelicAdded -= AddRelic;
        RelicManager.OnRelicRemoved -= RemoveRelic;
        RelicManager.OnRelicUsed -= UseRelic;
        RelicManager.OnCountdownDecremented -= UpdateRelicCountdown;
        AttackManager.OnFireComplete -= FireComplete;
        BattleController.OnReloadStarted -= ClearEchoCounter;
        BattleController.OnBattleEnded -= ClearEchoCounter;
        RelicIcon.ShowTooltip -= ShowTooltip;
        RelicIcon.HideTooltip -= HideTooltip;
        RelicReward.ShowTooltipWorldPos -= ShowTooltipWorldPos;
        RelicReward.HideTooltip -= HideRewardTooltip;
    }

    private void HideRewardTooltip() => HideTooltip(onDisable: false);

    private void AddRelic(Relic toAdd)
    {
        var template = toAdd.effect == RelicEffect.INFLIGHT_DAMAGE ? clockIconPrefab : relicIconPrefab;
        var icon = template.Spawn(Object).Require<RelicIcon>();
        icon.SetRelic(toAdd);
        // A second relic with the same effect gets an icon on the bar, but the first stays the
        // tracked one. Uses, countdowns and removal reach only that one.
        icons.TryAdd(toAdd.effect, icon);
        icon.Require<Image>().FadeTo(1, FadeInTime).From(0);
        FitGrid();
    }

    /// <summary>
    /// Finds the smallest number of columns that holds every icon, letting rows grow in proportion
    /// with whole-number division. With 7 columns and 4 rows, 28 icons fit; for 29 it tries 8
    /// columns, where 8 * 4 / 7 gives 4 rows and room for 32. Cells are square and share out the
    /// bar's width, so more columns mean smaller icons.
    /// </summary>
    private void FitGrid()
    {
        var count = Object.GetAllInChildren<RelicIcon>().Count;
        var columns = _columns;
        while (columns * (columns * _rows / _columns) < count)
        {
            columns++;
        }

        var grid = Require<GridLayout>();
        (grid.Columns, grid.Cell) = (columns, new Vector2(Require<Box>().Size.X / columns));
    }

    private void RemoveRelic(Relic toRemove)
    {
        // The entry goes at once while the icon is still shrinking, so later events no longer
        // reach it and the same effect can be added anew.
        if (icons.Remove(toRemove.effect, out var icon))
        {
            icon.Remove();
        }
    }

    // Every child, not only the tracked ones: a second consolation prize must not outlast its run.
    private void RemoveAll(Relic? none)
    {
        // Disabling an icon runs its OnDisable, which also hides the tooltip, so none is left open
        // for a relic that is gone.
        Object.GetAllInChildren<RelicIcon>().ForEach(static icon => icon.Object.SetActive(false));
        Object.DestroyChildren();
        icons.Clear();
        _echoBonus = "";
    }

    private void UseRelic(Relic relic)
    {
        if (icons.TryGetValue(relic.effect, out var icon))
        {
            icon.Flash();
            icon.ResetCountdownText();
        }

        // The sound plays even when no icon is tracked for the relic.
        Get<SoundSource>()?.PlayOnce(relic.useSfx);
    }

    private void UpdateRelicCountdown(Relic relic, int countdown) =>
        icons.GetValueOrDefault(relic.effect)?.SetCountdownText(countdown);

    private void FireComplete()
    {
        var damage = AttackManager.PreviousAttackDamage;
        // Rounded down to whole damage: a share of 0.5 would turn 15 into 7.
        var echo = (int)MathF.Floor(damage * RelicManager.ECHO_CHAMBER_PERCENT);
        icons.GetValueOrDefault(RelicEffect.ALL_ATTACKS_ECHO)?.SetCountdownText(echo);
        // The icon shows its number regardless, but the tooltip's bonus stays empty outside a
        // battle or after an attack without damage.
        _echoBonus = BattleController.BattleActive && damage > 0 ? Invariant($"(+{echo})") : "";
    }

    private void ClearEchoCounter()
    {
        icons.GetValueOrDefault(RelicEffect.ALL_ATTACKS_ECHO)?.HideCountdownText();
        _echoBonus = "";
    }

    private void ShowTooltip(Relic relic, Box iconRect, Vector2 anchorPoint) =>
        ShowTooltipBeside(relic, iconRect.Bounds, anchorPoint);

    /// <summary>
    /// Fills the one tooltip, measures it and sets it against the given rectangle, which is an
    /// icon's bounds or a small square around a world point.
    /// </summary>
    private void ShowTooltipBeside(Relic relic, Rect subject, Vector2 anchorPoint)
    {
        // It is filled first, because its text decides its size.
        relicTooltip.Object.SetActive(true);
        relicTooltip.SetupTooltip(
            relic, (Relic.EchoBonusParameter, _echoBonus), (Relic.DeckSizeHealParameter, RelicManager.GetDeckSizeHealValue()));
        var panel = relicTooltip.Require<Box>();
        // Laid out at once, because the placing below reads the panel's bounds, which must fit the
        // new text.
        panel.LayOutNow();
        // Each axis becomes -1, 0 or 1, so only the side of 0.5 counts: 0.6 and 1 place the panel
        // alike.
        var side = new Vector2(MathF.Sign(anchorPoint.X - 0.5f), MathF.Sign(anchorPoint.Y - 0.5f));
        // Half of both sizes added together makes the edges touch. With a subject 40 wide, a panel
        // 200 wide and side 1, the centres end up 120 apart; with side 0 they coincide.
        // Subtracting the panel's present centre turns the goal into a move, wherever its pivot
        // lies.
        panel.Transform.Point += subject.Center + side * (subject.Size + panel.Bounds.Size) / 2 - panel.Bounds.Center;
        // Comes last, since it corrects the final place and may push the panel off the chosen
        // side.
        panel.KeepInView();
    }
}
