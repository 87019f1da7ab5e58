namespace Gorvax.Playtest;

// Using widgets as a player does, through input events alone. Each gesture throws if a player could not make it.
public sealed partial class Driver
{
    private const int MostSteps = 100;

    /// <summary>A little longer than the game lets the two presses of a double press lie apart, in seconds.</summary>
    private const float ReadingTime = 0.8f;

    private static readonly (Vector2 Direction, Key Key, Key Pad)[] Steps =
    [
        (Vector2.UnitY, Key.Up, Key.PadUp),
        (-Vector2.UnitY, Key.Down, Key.PadDown),
        (-Vector2.UnitX, Key.Left, Key.PadLeft),
        (Vector2.UnitX, Key.Right, Key.PadRight),
    ];

    private float _lastConfirm = float.NegativeInfinity;
    private bool _hasSteppedSinceConfirm;

    /// <summary>The active object with that name, or whose path ends so, as in "Options/Back".</summary>
    public SceneObject Widget(string name) =>
        Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(each => each.IsActive && $"/{each}".EndsWith($"/{name}", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"There is no active object named '{name}'.");

    /// <summary>The pixel in the middle of an object's box or collider.</summary>
    public Vector2 PixelOf(SceneObject target) => Camera.CurrentView.ToScreen(MiddleOf(target));

    /// <summary>Whether an object is in view, with nothing over it that takes the pointer.</summary>
    public bool CanReach(SceneObject target)
    {
        var hit = PointerHit.At(MiddleOf(target));
        var isMet = hit.Collider == target || hit.Widget == target || hit.Widget?.IsBelow(target) == true;
        return isMet && Camera.CurrentView.Visible.Contains(MiddleOf(target));
    }

    public void Hover(string name) => Hover(Widget(name));

    public void Hover(SceneObject target) => MoveMouse(Reach(target, InputDevice.Mouse));

    public void Click(string name) => Use(Widget(name), InputDevice.Mouse);

    /// <summary>Double clicks an object, as a player does who means to be sure.</summary>
    public void DoubleClick(string name, int frames = 4) =>
        DoubleClick(Reach(Widget(name), InputDevice.Mouse), frames);

    public void Use(string name, InputDevice device) => Use(Widget(name), device);

    /// <summary>Clicks or taps an object, or steps to it and confirms, as suits the device.</summary>
    public void Use(SceneObject target, InputDevice device = InputDevice.Mouse)
    {
        switch (device)
        {
            case InputDevice.Keyboard or InputDevice.Controller:
                NavigateTo(target, device);
                ReadWhatTheLastPressShowed();
                Tap(device == InputDevice.Keyboard ? Key.Enter : Key.PadSouth);
                break;
            case InputDevice.Touch:
                Touch(Reach(target, device));
                break;
            default:
                Click(Reach(target, device));
                break;
        }
    }

    public void NavigateTo(string name, InputDevice device = InputDevice.Keyboard) => NavigateTo(Widget(name), device);

    /// <summary>Moves the selection to a control by the shortest way, with the arrow keys or the d-pad.</summary>
    public void NavigateTo(SceneObject target, InputDevice device = InputDevice.Keyboard)
    {
        const int down = 1;
        Step();
        for (var taken = 0; Selection.Current?.Selected != target; taken++)
        {
            // With nothing selected, any direction brings the selection back.
            var from = Selection.Current?.Selected?.Get<Selectable>();
            if ((from is null ? down : FirstStep(from, target)) is not { } step || taken == MostSteps)
            {
                throw new InvalidOperationException($"No steps lead from {from?.ToString() ?? "nothing"} to {target}.");
            }

            Tap(device == InputDevice.Controller ? Steps[step].Pad : Steps[step].Key);
            _hasSteppedSinceConfirm = true;
        }
    }

    /// <summary>
    /// Lets a moment pass before confirming again where the selection stands, as a player does who reads what the last
    /// press brought up. The game takes no second press of a quick double press unless the player has stepped on.
    /// </summary>
    private void ReadWhatTheLastPressShowed()
    {
        var since = Clock.RealTime - _lastConfirm;
        if (!_hasSteppedSinceConfirm && since < ReadingTime)
        {
            Wait(ReadingTime - since);
        }
    }

    private static int? FirstStep(Selectable from, SceneObject target)
    {
        HashSet<Selectable> seen = [from];
        Queue<(Selectable Control, int? First)> open = new([(from, null)]);
        while (open.TryDequeue(out var here))
        {
            if (here.Control.Object == target)
            {
                return here.First;
            }

            for (var step = 0; step < Steps.Length; step++)
            {
                if (here.Control.Neighbour(Steps[step].Direction) is { } next && seen.Add(next))
                {
                    open.Enqueue((next, here.First ?? step));
                }
            }
        }

        return null;
    }

    private static Vector2 MiddleOf(SceneObject target) =>
        (target.Get<Box>()?.Bounds ?? target.Get<Collider>()?.Bounds)?.Center ?? target.Transform.Point;

    /// <summary>Brings an object into view and returns a pixel at which the pointer meets it.</summary>
    private Vector2 Reach(SceneObject target, InputDevice device)
    {
        // What opened in the last frame may not have been laid out yet.
        Step();
        if (target.Parent?.GetInParents<ScrollView>() is { } view && target.IsBelow(view.Content.Object))
        {
            ScrollTo(target, view.Content.Object.Parent!.Require<Box>(), device);
        }

        return CanReach(target)
            ? PixelOf(target)
            : throw new InvalidOperationException(
                $"The pointer cannot reach {target}; it meets {PointerHit.At(MiddleOf(target))}.");
    }

    private void ScrollTo(SceneObject target, Box window, InputDevice device)
    {
        var middle = PixelOf(window.Object);
        for (var taken = 0; taken < MostSteps && !window.Contains(MiddleOf(target)); taken++)
        {
            var up = MathF.Sign(PixelOf(target).Y - middle.Y);
            if (device == InputDevice.Touch)
            {
                Swipe(middle, middle - new Vector2(0, up * 60), frames: 12);
                Wait(1);
            }
            else
            {
                MoveMouse(middle);
                Scroll(up);
                Step();
            }
        }
    }
}
