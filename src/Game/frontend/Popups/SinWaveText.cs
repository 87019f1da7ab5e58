namespace Gorvax;

/// <summary>Makes the letters of the label below it rise and fall, one after another.</summary>
public sealed class SinWaveText : Component
{
    /// <summary>Where a letter is at the top of the wave, in pixels.</summary>
    public Vector3 sinBounds = Vector3.UnitY;

    public float moveTime = 0.5f;
    public float charDelay = 0.25f;

    private Label? _text;
    private float _time;

    public void RestartWave()
    {
        _text?.ClearCharacterOffsets();
        _time = 0;
    }

    protected override void OnCreate() => _text = Object.GetInChildren<Label>();

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        for (var i = 0; i < _text?.CharacterCount; i++)
        {
            var strokes = MathF.Max(0, _time - i * charDelay) / moveTime;
            var height = 1 - MathF.Abs(strokes % 2 - 1);
            _text.SetCharacterOffset(i, sinBounds.XY() * Ease.OutQuad.At(height));
        }
    }
}
