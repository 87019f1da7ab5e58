/*
 * Takes a treasure room from a shut chest to the choice of the next room. A press on the chest or
 * the Confirm control opens it and draws a relic; taking or leaving that relic ends in Skip, which
 * calls MoveOn to open the board or load the next room. CurrentState only moves forward and guards
 * each step against repeated presses. Two static flags carry requests into the room: isBonusChest
 * is used up in OnCreate, rareChestRequested when a relic is drawn.
 */
namespace Gorvax;

/// <summary>Runs a treasure room. It sits on the chest, which holds one relic to take or leave.</summary>
public sealed partial class ChestScenarioController : Component, IPressListener
{
    public const string ChestOpenString = "Open";

    private const float SkipButtonFadeTime = 0.2f;

    public float introFadeTime = 0.6f;
    public float relicFadeTime = 0.5f;
    public float relicFadeStartTime = 0.2f;
    public float chestOpenDelay = 0.1f;
    public RelicManager relicManager = null!;

    /// <summary>The hint that asks the player to open the chest.</summary>
    public SceneObject clickTextContainer = null!;

    /// <summary>A widget group with the relic's icon and the buttons that take it.</summary>
    public SceneObject relicDisplay = null!;

    public Button skipButton = null!;
    public Sound? chestOpenSound;

    /// <summary>In a debug build, the chest holds this relic unless it is owned.</summary>
    public RelicEffect debugRelicGrant;

    /// <summary>Played when the scene is started on its own.</summary>
    [Content] private MapDataTreasure _debugMapData = null!;

    [Content] private Sprite? _bonusChestSprite;
    [Content] private Sprite? _rareChestSprite;
    [Content] private Animator? _hero;

    /// <summary>
    /// Null until OpenChest draws it; RelicSelected reads it only once CanTakeRelic holds, which is
    /// later.
    /// </summary>
    private Relic _grantedRelic = null!;

    public enum State
    {
        UNOPENED,
        RELIC_SELECTION,
        AWAITING_NAV_SHOT,
    }

    /// <summary>The next chest to be opened holds a rare relic.</summary>
    public static bool rareChestRequested { get; set; }

    public State CurrentState { get; private set; }

    /// <summary>The relic has come into full view, so a hasty second press cannot take it unseen.</summary>
    public bool CanTakeRelic => CurrentState == State.RELIC_SELECTION && RelicGroup.Interactable;

    /// <summary>
    /// Looks back to the start of the frame as well, so the press that closes a window does not
    /// also open the chest or skip the relic.
    /// </summary>
    private static bool IsCovered =>
        PauseMenu.Paused || PauseMenu.WasPausedAtStartOfFrame || GameBlockingWindow.wasOpenThisFrame;

    private WidgetGroup RelicGroup => relicDisplay.Require<WidgetGroup>();

    /// <summary>
    /// Looks among inactive children too, because OnFrame asks for the icon while the display may
    /// still be hidden.
    /// </summary>
    private RelicIcon Icon => relicDisplay.GetInChildren<RelicIcon>(includeInactive: true)!;

    public void OnPointerPress(PointerEvent pointer)
    {
        if (!IsCovered)
        {
            OpenChest();
        }
    }

    public void OpenChest()
    {
        if (CurrentState != State.UNOPENED)
        {
            return;
        }

        // Set before the draw, so a second press finds the chest already opened and cannot draw
        // another relic.
        CurrentState = State.RELIC_SELECTION;
        _grantedRelic = DrawRelic();
        skipButton.Object.GetInChildren<Localize>()?.Term = "Menu/Skip Relic";
        clickTextContainer.SetActive(false);
        Require<Animator>().Trigger(ChestOpenString);
        relicDisplay.SetActive(true);
        Icon.SetRelic(_grantedRelic);
        After(Wait.Seconds(chestOpenDelay), () => Require<SoundSource>().PlayOnce(chestOpenSound));
        // Interactable is what CanTakeRelic waits for. With the default times that is 0.2 of delay
        // plus 0.5 of fade, 0.7 after the chest opens.
        RelicGroup.FadeTo(1, relicFadeTime).Delay(relicFadeStartTime)
            .OnComplete(() => RelicGroup.Interactable = Icon.alwaysShowTooltip = true);
    }

    public void RelicSelected()
    {
        if (CanTakeRelic)
        {
            relicManager.AddRelic(_grantedRelic);
            Cheer();
            Skip();
        }
    }

    /// <summary>
    /// Also the way past a chest that is still shut. No relic is drawn then, so a rare chest
    /// request stays in place for a later chest.
    /// </summary>
    public void Skip()
    {
        // RelicSelected, the Back control and the button can all lead here; a second pass would
        // call MoveOn twice.
        if (CurrentState == State.AWAITING_NAV_SHOT)
        {
            return;
        }

        CurrentState = State.AWAITING_NAV_SHOT;
        clickTextContainer.SetActive(false);
        // A fade still under way would otherwise finish later and switch the icon's tooltip on
        // again.
        RelicGroup.KillTweens();
        relicDisplay.SetActive(false);
        RelicIcon.HideTooltip?.Invoke(false);
        skipButton.Interactable = false;
        skipButton.Require<WidgetGroup>().FadeTo(0, SkipButtonFadeTime)
            .OnComplete(() => skipButton.Object.SetActive(false));
        MoveOn();
    }

    protected override void OnCreate()
    {
        // Comes before the room starts any tween of its own, which it would otherwise kill.
        Tweens.KillAll();
        (_isBonusChest, isBonusChest) = (isBonusChest, false);
        // A rare request outranks the bonus look, and if its sprite is missing the chest keeps its
        // ordinary one. The request is only read here, since DrawRelic still needs it.
        if ((rareChestRequested ? _rareChestSprite : _isBonusChest ? _bonusChestSprite : null) is { } look)
        {
            Require<SpriteRenderer>().Sprite = look;
        }

        Run(Curtain.Raise(introFadeTime));
        // Must follow the reading of the bonus flag, which decides whether the bomb chest stays on
        // the board.
        BuildRoom(StaticGameData.dataToLoad as MapDataTreasure ?? _debugMapData);
    }

    protected override void OnFrame()
    {
        // The relic's standing tooltip would float over any window.
        Icon.Enabled = !IsCovered;
        if (IsCovered)
        {
            return;
        }

        if (Controls.WasPressed("Confirm"))
        {
            // Taking and opening each need a different state, and taking is tried first, so one
            // press does at most one of them.
            RelicSelected();
            if (CurrentState == State.UNOPENED)
            {
                OpenChest();
                Controls.ConfirmOpenedAWindow();
            }
        }

        if (Controls.WasPressed("Back"))
        {
            Skip();
        }
    }

    private Relic DrawRelic()
    {
        var rareChance = (StaticGameData.dataToLoad as MapDataTreasure)?.rareChance ?? RelicManager.CHEST_RARE_CHANCE;
        // With a chance of 0.2, a roll of 0.15 is rare and 0.6 is common. A request makes the
        // relic rare whatever the chance.
        var rare = rareChestRequested || rareChance >= Rng.Value;
        // Cleared once used, so that one request serves one chest.
        rareChestRequested = false;

        var wanted = App.IsDebugBuild && debugRelicGrant != default && !relicManager.RelicEffectActive(debugRelicGrant)
            ? relicManager.GetRelicForEffect(debugRelicGrant)
            : null;
        // The debug relic comes first, then one of the rolled rarity, and the consolation prize if
        // the manager returns null, so the chest is not left empty.
        return wanted
            ?? (rare ? relicManager.GetRareRelic(fallback: true) : relicManager.GetCommonRelic(fallback: true))
            ?? relicManager.consolationPrize;
    }

    private void Cheer()
    {
        _hero?.Set("celebrate", true);
        // The cheer lasts as long as the camera's move down to the board.
        After(Wait.Seconds(cameraToNavMoveTime), () => _hero?.Set("celebrate", false));
    }
}
