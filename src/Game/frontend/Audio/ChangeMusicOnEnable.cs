namespace Gorvax;

/// <summary>Changes the music when its panel appears.</summary>
public sealed class ChangeMusicOnEnable : Component
{
    public Sound? gameOverTrack;

    protected override void OnEnable() => BGMController.instance?.SetMapAudio(gameOverTrack);
}
