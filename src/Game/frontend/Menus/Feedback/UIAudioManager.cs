/*
 * Turns the static events of hover handlers and click dispatchers into sound while this component
 * is enabled. Clicks and custom clips share one source; hover notes have their own, because each
 * note changes that source's pitch and a click must keep its own. The handlers are removed on
 * disabling, as static events would otherwise go on calling this object.
 */
namespace Gorvax.UI;

/// <summary>Plays the hover notes and the clicks of every menu.</summary>
public sealed class UIAudioManager : Component
{
    private const float TRANSPOSE = -4;

    public UISfx uiSfx = null!;

    [Content] private SoundSource _uiAudioSource = null!;
    [Content] private SoundSource _pitchableAudioSource = null!;

    private bool _hoverSoundEnabled;

    public void PlayClickSound(ButtonSfx sfx) => _uiAudioSource.PlayOnce(sfx switch
    {
        ButtonSfx.Confirm => uiSfx.ConfirmButtonClickSound,
        ButtonSfx.Back => uiSfx.BackButtonClickSound,
        ButtonSfx.Open => uiSfx.WindowOpenSound,
        ButtonSfx.Close => uiSfx.WindowCloseSound,
        _ => uiSfx.ButtonClickSound,
    });

    public void PlayHoverSound(int noteOffset)
    {
        // Twelve semitones double the pitch. An offset of 4 cancels the transposition and gives 1,
        // while 0 gives 2^(-4/12), about 0.79. TRANSPOSE being a float keeps the division from
        // truncating.
        _pitchableAudioSource.Pitch = MathF.Pow(2, (noteOffset + TRANSPOSE) / 12);
        if (_hoverSoundEnabled)
        {
            _pitchableAudioSource.PlayOnce(uiSfx.HoverSound);
        }
    }

    public void PlayCustomSound(Sound clip) => _uiAudioSource.PlayOnce(clip);

    protected override void OnEnable()
    {
        UIButtonClickEventDispatcher.OnUIButtonClicked += PlayClickSound;
        UIButtonClickEventDispatcher.OnUIButtonCustomSfx += PlayCustomSound;
        ButtonHandleHover.OnUIButtonHover += PlayHoverSound;
    }

    // The selection that a scene opens with makes no sound.
    protected override void OnStart() => After(Wait.NextFrame, () => _hoverSoundEnabled = true);

    protected override void OnDisable()
    {
        UIButtonClickEventDispatcher.OnUIButtonClicked -= PlayClickSound;
        UIButtonClickEventDispatcher.OnUIButtonCustomSfx -= PlayCustomSound;
        ButtonHandleHover.OnUIButtonHover -= PlayHoverSound;
    }
}
