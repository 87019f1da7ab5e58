/*
 * Flash moves a counter through an array of pictures, wrapping at the end, before the base class
 * does its usual flash.
 */
namespace Gorvax;

/// <summary>A relic icon that steps to its next picture each time the relic fires.</summary>
public sealed class ClockAnimation : RelicIcon
{
    public Sprite[] ClockAnimations = [];

    private int _clockStateCounter;

    public override void Flash()
    {
        // With three pictures the counter runs 1, 2, 0, so the first flash shows the second
        // picture.
        _clockStateCounter = (_clockStateCounter + 1) % ClockAnimations.Length;
        Picture.Sprite = ClockAnimations[_clockStateCounter];
        base.Flash();
    }

    protected override void Check(ContentCheck check)
    {
        // An empty array would make Flash divide by zero and OnEnable read past the end.
        if (ClockAnimations.Length == 0)
        {
            check.Error("a ClockAnimation needs pictures to step through");
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Picture.Sprite = ClockAnimations[0];
    }
}
