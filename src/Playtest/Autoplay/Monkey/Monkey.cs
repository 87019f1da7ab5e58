using Gorvax.GorvaxUI;
using Gorvax.Map.MinimapView;
using Gorvax.UI.ControllerSupport;

namespace Gorvax.Playtest.Autoplay;

/// <summary>
/// Takes the game over in bursts of random input, and then shuts the windows that it opened. The next burst waits
/// until ordinary play has advanced, so that a game which it has jammed shows as a stall.
/// </summary>
internal sealed class Monkey(Autoplayer player)
{
    private const float LongestBurst = 8;
    private const float LongestCalm = 25;
    private const float LongestLull = 1.5f;
    private const float ReleaseChance = 0.4f;

    /// <summary>The chance of a burst as a scene begins, whose fade is where input is least expected.</summary>
    private const float EntranceChance = 0.5f;

    /// <summary>Frames for the queued input to be taken in, and for what it opened to be laid out.</summary>
    private const int SettlingFrames = 12;

    private readonly MonkeyHands _hands = new(player.Game, player.Dice);
    private readonly TutorialHandler _tutorials = new();

    private Scene? _scene;
    private float _calmEnd;
    private float? _burstStart;
    private float _burstEnd;
    private float _haste;
    private bool _isTidying;

    private bool IsRampaging => Clock.RealTime >= _burstStart;

    private RandomStream Dice => player.Dice;

    /// <summary>Hears that ordinary play has advanced, and may plan a burst for the moments that follow.</summary>
    public void NoteAdvance()
    {
        var isEntrance = _scene != Stage.Active && Dice.Value < EntranceChance;
        _scene = Stage.Active;
        if (_burstStart is null && !_isTidying && (isEntrance || Clock.RealTime > _calmEnd))
        {
            _burstStart = Clock.RealTime + Skewed(LongestLull);
            (_burstEnd, _haste) = (_burstStart.Value + Skewed(LongestBurst), Dice.Range(0.1f, 0.7f));
        }
    }

    public bool TryAct()
    {
        if (!IsRampaging)
        {
            return _isTidying && TryCloseWindow();
        }

        if (Clock.RealTime > _burstEnd)
        {
            _hands.Rest();
            player.Game.Step(SettlingFrames);
            (_burstStart, _calmEnd, _isTidying) = (null, Clock.RealTime + Dice.Range(0, LongestCalm), true);
            return true;
        }

        _hands.Loosen(ReleaseChance);
        while (Dice.Value < _haste)
        {
            _hands.Fidget();
        }

        player.Game.Step();
        return true;
    }

    /// <summary>Any time up to the longest, with short ones the likelier.</summary>
    private float Skewed(float longest) => longest * Dice.Value * Dice.Value;

    /// <summary>Shuts a window that the burst left open, and tells whether it acted. Once none is open, it is tidy.</summary>
    private bool TryCloseWindow()
    {
        var isInMenu = Stage.Active.Name == "MainMenu" && Stage.Find<SubMenuControllerConnection>() is not null;
        var isInDeck = Stage.Find<InventoryViewController>() is { IsOnlyViewed: true };
        if (!isInMenu && !isInDeck && !PauseMenu.Paused && !MapPreviewOpenClose.isOpen)
        {
            return _isTidying = false;
        }

        // An orb that is drawn while a window is open brings its tutorial up over that window.
        if (_tutorials.TryAct(player))
        {
            return true;
        }

        // The deck has no back button once a scenario has insisted on an orb.
        var usesDeckButton = isInDeck && !PauseMenu.Paused && player.Dice.Value < 0.5f;
        var (action, key, padButton) =
            usesDeckButton ? ("Deck", Key.Tab, Key.PadNorth) : ("UICancel", Key.Backspace, Key.PadEast);
        if (player.Device is InputDevice.Keyboard or InputDevice.Controller)
        {
            player.Press(key, padButton);
        }
        else if (Stage.FindAll<MapButtonToInput>().Find(each => each.Action == action && IsAtHand(each)) is { } way)
        {
            Gunner.Point(player, player.Game.PixelOf(way.Object));
        }
        else
        {
            // Something has come over the window, such as the panel of a lost battle. A player answers that first,
            // so ordinary play goes on, and the window is shut once it can be reached again.
            return false;
        }

        player.Game.Step(SettlingFrames);
        return true;
    }

    private bool IsAtHand(MapButtonToInput shortcut) =>
        shortcut.Require<Button>().IsUsable && player.Game.CanReach(shortcut.Object);
}
