namespace Gorvax;

/// <summary>Sounds a board's pegs and walls. Each peg of a shot rings higher than the one before.</summary>
public sealed class PegAudioManager : Component
{
    [Content] private PegSfx _pegSfx = null!;
    [Content] private Sound? _wallbounceSfx;
    [Content] private float _pegAudioPitchUpAmount = 0.1f;
    [Content] private float _pitchMax = 2.5f;
    [Content] private SoundSource _pegAudioSource = null!;
    [Content] private SoundSource _sfxAudioSource = null!;
    [Content] private BattleController? _battleController;

    /// <summary>Outside a battle nobody counts shots, so the pitch climbs for as long as the scene lasts.</summary>
    private int _localPegCount;

    public void OnPegDestroyed(Peg.PegType type)
    {
        _localPegCount++;
        switch (type)
        {
            case Peg.PegType.REGULAR or Peg.PegType.DELAYED_DEATH:
                _pegAudioSource.Pitch = CalculatePitch();
                _pegAudioSource.PlayOnce(_pegSfx.GetAudioClip(type));
                break;
            case Peg.PegType.CRIT or Peg.PegType.RESET:
                _sfxAudioSource.PlayOnce(_pegSfx.GetAudioClip(type));
                break;
        }
    }

    public void PlayWallBounce(float vol) => _sfxAudioSource.PlayOnce(_wallbounceSfx, vol);

    public float CalculatePitch() =>
        Math.Clamp(1 + _pegAudioPitchUpAmount * (_battleController?.NumPegsHit ?? _localPegCount), 1, _pitchMax);

    protected override void OnEnable()
    {
        _battleController ??= Get<BattleController>();
        Peg.OnPegDestroyedMutable += OnPegDestroyed;
        PachinkoBall.OnPachinkoWallBounceAudio += PlayWallBounce;
    }

    protected override void OnDisable()
    {
        Peg.OnPegDestroyedMutable -= OnPegDestroyed;
        PachinkoBall.OnPachinkoWallBounceAudio -= PlayWallBounce;
    }
}
