namespace Orvane.Engine.Audio;

/// <summary>A sound effect: takes that differ a little, so that it does not tire the ear, and how loud to play them.</summary>
public sealed record NamedSound(string Name, float Volume, IReadOnlyList<SoundClip> Clips);
