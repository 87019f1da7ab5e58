namespace Gorvax.Engine.Audio;

/// <summary>The volumes of the two groups, in decibels: 0 is full, and minus infinity is silence.</summary>
public static class Mixer
{
    public const string MusicVolume = "BGMVolume";
    public const string EffectsVolume = "SFXVolume";

    public static void SetVolume(string parameter, float decibels) =>
        Runtime.Current.Audio.SetDecibels(GroupOf(parameter), decibels);

    public static float GetVolume(string parameter) => Runtime.Current.Audio.GetDecibels(GroupOf(parameter));

    private static SoundGroup GroupOf(string parameter) => parameter switch
    {
        MusicVolume => SoundGroup.Music,
        EffectsVolume => SoundGroup.Effects,
        _ => throw new ArgumentException($"The mixer has no volume named '{parameter}'."),
    };
}
