/*
 * Switches a label between "?" and "!" and moves it up and down about the height it had when this
 * component was created. ShowEmote turns the label's object on and, for a positive duration, also
 * schedules HideEmote to turn it off. OnFrame moves the label only while it is running.
 */
namespace Gorvax;

/// <summary>Shows a bobbing "?" or "!" above a character.</summary>
public sealed class Emoter : Component
{
    private const float BobSpeed = 2;

    [Content] private Label _emoteText = null!;
    [Content] private float _exclaimHeight = 0.2f;

    private float _emoteStartHeight;

    public enum Emote
    {
        NONE,
        QUESTION,
        EXCLAMATION,
    }

    /// <summary>Shows an emote for some seconds or, with none, until it is hidden.</summary>
    public void ShowEmote(Emote emoteType, float duration)
    {
        if (duration > 0)
        {
            After(Wait.Seconds(duration), HideEmote);
        }

        if (emoteType is Emote.EXCLAMATION or Emote.QUESTION)
        {
            _emoteText.Object.SetActive(true);
            _emoteText.Text = emoteType == Emote.EXCLAMATION ? "!" : "?";
        }
        else
        {
            Log.Warning($"Unsupported Emote requested: {emoteType}");
        }
    }

    public void HideEmote() => _emoteText.Object.SetActive(false);

    protected override void OnCreate() => _emoteStartHeight = _emoteText.Transform.Point.Y;

    protected override void OnFrame()
    {
        if (_emoteText.IsRunning)
        {
            // Worked out from the fixed start height, so offsets never pile up: with 0.2 the label
            // swings from 0.2 below to 0.2 above it.
            var y = _emoteStartHeight + _exclaimHeight * MathF.Sin(BobSpeed * Clock.Time);
            _emoteText.Transform.Point = _emoteText.Transform.Point with { Y = y };
        }
    }
}
