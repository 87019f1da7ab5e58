/*
 * Fills one panel with the choice at hand and settles whether it can be confirmed. The
 * PopulateDataFor methods set up or hide the confirmation button, then hand the picture, level
 * badge and detail rows to OrbPortrait and UpgradeDetailsManager. The button carries an
 * UpgradeType and an orb, which UpgradeOption reports in its click event, so the panel itself
 * applies nothing. Open only shows the panel, so a populate call has to go with it.
 */
using Gorvax.Battle.Attacks;
using Gorvax.PegMinigame;
using Gorvax.Relics;
using Gorvax.UI.ControllerSupport;
using static Gorvax.UpgradeOption;

namespace Gorvax.UI.PostBattle;

/// <summary>Shows an orb, an orb beside its next level, or a relic, with a button that confirms the choice.</summary>
public sealed class UpgradeConfirmationPanel : Component
{
    [Content] private Image _orbImage = null!;
    [Content] private Image? _levelTextHolder;
    [Content] private UpgradeOption? _confirmationButton;
    [Content] private Localize? _confirmationText;
    [Content] private UpgradeDetailsManager _upgradeDetailsManager = null!;

    /// <summary>Shows the panel, ready to be filled. Closing it gives the selection back to a button.</summary>
    public void Open(SceneObject? returnTo)
    {
        Get<SubMenuControllerConnection>()?.setActiveOnReturn = returnTo;
        Object.SetActive(true);
    }

    public void Close() => Object.SetActive(false);

    /// <summary>
    /// The button gets the present orb, not its next level, so whoever hears the click has to find
    /// the upgrade from it. Without a next level the button goes, and the details show the present
    /// values alone.
    /// </summary>
    public void PopulateDataForOrbUpgrade(SceneObject orb)
    {
        var attack = orb.Require<Attack>();
        var nextLevel = attack.NextLevelPrefab?.Get<Attack>();
        if (nextLevel is null)
        {
            HideConfirmation();
        }
        else
        {
            ShowConfirmation("Menu/Upgrade", UpgradeType.UPGRADE_CONFIRMED, orb);
        }

        _orbImage.ShowOrb(orb);
        PopulateOrbLevelDisplay(attack);
        _upgradeDetailsManager.PopulateUpgradeDetails(attack, nextLevel);
    }

    public void PopulateDataForNewOrb(SceneObject? orb)
    {
        ShowConfirmation("Menu/Add", UpgradeType.NEW_ORB_CONFIRMED, orb);
        PopulateSingleOrbDetails(orb);
    }

    public void PopulateDataForRemoveOrb(SceneObject? orb)
    {
        ShowConfirmation("Menu/Remove", UpgradeType.REMOVE_ORB_CONFIRMED, orb);
        PopulateSingleOrbDetails(orb);
    }

    public void PopulateDataForInspectOrb(SceneObject? orb)
    {
        HideConfirmation();
        PopulateSingleOrbDetails(orb);
    }

    public void PopulateDataForRelic(Relic relic)
    {
        // A relic has no orb to carry, so the click reports null. The picture's colour is set to
        // white below because an earlier orb may have tinted the same image.
        ShowConfirmation("Menu/Add", UpgradeType.ACCEPT_RELIC, null);
        (_orbImage.Sprite, _orbImage.Color) = (relic.sprite, Color.White);
        PopulateOrbLevelDisplay(null);
        _upgradeDetailsManager.PopulateRelicDetails(relic);
    }

    public void PopulateDataForReward(Reward? reward)
    {
        if (reward is OrbReward { Orb: var orb })
        {
            PopulateDataForNewOrb(orb.Root);
        }
        else if (reward is RelicReward { Relic: var relic })
        {
            PopulateDataForRelic(relic);
        }
    }

    /// <summary>
    /// An orb that is null or has no Attack changes nothing here, so the picture, badge and rows of
    /// the last choice stay.
    /// </summary>
    public void PopulateSingleOrbDetails(SceneObject? orb)
    {
        if (orb?.Get<Attack>() is { } attack)
        {
            _orbImage.ShowOrb(orb);
            PopulateOrbLevelDisplay(attack);
            _upgradeDetailsManager.PopulateSingleOrbDetails(attack);
        }
    }

    public void PopulateOrbLevelDisplay(Attack? attack) => _levelTextHolder?.ShowLevel(attack);

    private void ShowConfirmation(string term, UpgradeType type, SceneObject? orb)
    {
        _confirmationText?.Term = term;
        if (_confirmationButton is { } button)
        {
            (button.upgradeType, button.SpecifiedOrb) = (type, orb);
            // Must come before OfferFirstButton, which picks the confirmation button only if it is
            // active and otherwise takes the first button found in the panel.
            button.Object.SetActive(true);
            OfferFirstButton();
        }
    }

    private void HideConfirmation()
    {
        _confirmationButton?.Object.SetActive(false);
        OfferFirstButton();
    }

    /// <summary>Which button comes first is known only once the panel is filled.</summary>
    private void OfferFirstButton() =>
        ControllerMenuHookup.Offer(_confirmationButton?.Object is { IsActive: true } confirmation
            ? confirmation
            : Object.GetInChildren<Button>()?.Object);
}
