/*
 * Turns dice draws into input events, one gesture for each call of Fidget. Hold sends a press and
 * lists its release in _releases, where it waits until Loosen or Rest sends it, so the caller must
 * end a burst with Rest or keys stay down. Pointer gestures first choose a place with Roam, which
 * stores it in _pixel, and Dares then checks the widget there so that buttons which leave the run
 * are seldom pressed.
 */
namespace Gorvax.Playtest.Autoplay;

/// <summary>
/// Random input from every device at once. Nothing here steps a frame, so presses overlap, and last through whatever
/// they set off.
/// </summary>
internal sealed class MonkeyHands(Driver game, RandomStream dice)
{
    /// <summary>How often a press on a way out of the run is let through. Any more, and no run would get far.</summary>
    private const float LeavingChance = 0.02f;
    private const int Fingers = 2;
    private const int Controllers = 2;

    private static readonly string[] WaysOut = ["QuitToMenu", "Abandon", "QuitToDesktop", "Quit"];
    private static readonly Key[] Confirming = [Key.Enter, Key.Space, Key.PadSouth];
    /// <summary>
    /// The left mouse button is left out because PressKey checks only the confirming keys against
    /// the ways out. Click does that check for the pointer.
    /// </summary>
    private static readonly Key[] Pressable = [.. Enum.GetValues<Key>()
        .Where(key => key is not (Key.MouseLeft or Key.MouseMotion) and < Key.LeftStickLeft)];

    /// <summary>
    /// Confirming is listed twice to double its weight: 6 of these 22 entries confirm.
    /// </summary>
    private static readonly Key[] Telling =
    [
        .. Confirming, .. Confirming, Key.Backspace, Key.PadEast, Key.Escape, Key.PadStart, Key.Tab, Key.PadNorth,
        Key.M, Key.PadWest, Key.Up, Key.Down, Key.Left, Key.Right, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight,
    ];

    private static readonly Vector2[] WindowSizes = [new(1920, 1080), new(1280, 720), new(1024, 768), new(2560, 1080)];

    private readonly List<InputEvent> _releases = [];
    private Vector2 _pixel;

    public void Fidget()
    {
        // Each bound is cumulative, so an arm's share is the gap from the one before: below 40
        // after below 34 gives any pressable key 6 in 100.
        Action gesture = dice.Range(0, 100) switch
        {
            < 34 => () => PressKey(dice.Pick(Telling)),
            < 40 => () => PressKey(dice.Pick(Pressable)),
            < 62 => Click,
            < 72 => Touch,
            < 80 => () => Send(InputEvent.MouseMove(Roam())),
            < 84 => () => Send(InputEvent.TouchMove(Roam(), dice.Range(0, Fingers))),
            < 90 => LeanStick,
            < 93 => () => Send(InputEvent.Wheel(new Vector2(0, dice.Range(-5, 6)))),
            < 95 => () => Send(InputEvent.Unplug(dice.Range(0, Controllers))),
            < 96 => () => Send(InputEvent.MouseLeave()),
            < 98 => () => game.Runtime.SetFocus(!game.Runtime.HasFocus),
            < 99 => () => game.Runtime.SetPaused(!game.Runtime.IsPaused),
            _ => () => game.Runtime.Display.Size = dice.Pick(WindowSizes),
        };
        gesture();
    }

    /// <summary>Lets go of each thing that is held, with that chance.</summary>
    public void Loosen(float chance)
    {
        // FindAll returns a new list, which lets the loop remove from _releases. The comparison
        // includes equality so that a chance of 1 lets go of everything.
        foreach (var release in _releases.FindAll(_ => dice.Value <= chance))
        {
            _releases.Remove(release);
            Send(release);
        }
    }

    /// <summary>Lets go of everything, and comes back to the window.</summary>
    public void Rest()
    {
        Loosen(1);
        game.Runtime.SetPaused(false);
        game.Runtime.SetFocus(true);
    }

    private void PressKey(Key key)
    {
        var controller = dice.Range(0, Controllers);
        // A confirming key acts on whatever is selected, so the selection is checked as a click's
        // target would be.
        if (!Confirming.Contains(key) || Dares(Selection.Current?.Selected))
        {
            Hold(InputEvent.Press(key, controller), InputEvent.Release(key, controller));
        }
    }

    private void Click()
    {
        Send(InputEvent.MouseMove(Roam()));
        if (Dares(WidgetUnderPointer))
        {
            Hold(InputEvent.Press(Key.MouseLeft), InputEvent.Release(Key.MouseLeft));
        }
    }

    private void Touch()
    {
        // Roam must run before the check below, which reads the pixel it stores.
        var (pixel, finger) = (Roam(), dice.Range(0, Fingers));
        if (Dares(WidgetUnderPointer))
        {
            Hold(InputEvent.TouchDown(pixel, finger), InputEvent.TouchUp(finger));
        }
    }

    private void LeanStick()
    {
        var (axis, controller) = (dice.Pick(Enum.GetValues<StickAxis>()), dice.Range(0, Controllers));
        Hold(InputEvent.Stick(axis, dice.Range(-1f, 1f), controller), InputEvent.Stick(axis, 0, controller));
    }

    private SceneObject? WidgetUnderPointer =>
        PointerHit.At(Camera.CurrentView.ToWorld(_pixel)).Widget?.GetInParents<Button>()?.Object;

    /// <summary>
    /// No target, or one with another name, passes without a draw.
    /// </summary>
    private bool Dares(SceneObject? target) => !WaysOut.Contains(target?.Name) || dice.Value < LeavingChance;

    /// <summary>The next place to point at: mostly a control, usable or not, or else anywhere.</summary>
    private Vector2 Roam()
    {
        var controls = Stage.FindAll<Selectable>().FindAll(each => game.CanReach(each.Object) || dice.Value < 0.1f);
        // With controls to choose from, 15% stay put, 55% go to a control and 30% go anywhere, up
        // to a twentieth of the screen beyond its edges. With none, the last share is 85%.
        return _pixel = dice.Value switch
        {
            < 0.15f => _pixel,
            < 0.7f when controls.Count > 0 => game.PixelOf(dice.Pick(controls).Object),
            _ => Screen.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f)),
        };
    }

    private void Hold(InputEvent press, InputEvent release)
    {
        // A listed release means the thing is already held, so a second press is dropped and one
        // release is enough.
        if (!_releases.Contains(release))
        {
            _releases.Add(release);
            Send(press);
        }
    }

    private void Send(InputEvent report) => game.Runtime.Input.Send(report);
}
