namespace Orvane.Engine.Audio;

/// <summary>An order to whatever makes the game heard.</summary>
/// <param name="Voice">Tells one playing of a clip from the others.</param>
/// <param name="Gain">For the left (X) and the right (Y) side, with volume, distance and mixer level applied.</param>
public readonly record struct SoundCommand(SoundAction Action, int Voice, SoundClip Clip, Vector2 Gain);
