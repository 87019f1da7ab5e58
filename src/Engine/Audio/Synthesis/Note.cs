namespace Gorvax.Engine.Audio;

/// <summary>A written note: its first step, its length in steps, its pitch in semitones and its loudness.</summary>
internal readonly record struct Note(int Step, int Steps, float Pitch, float Accent);
