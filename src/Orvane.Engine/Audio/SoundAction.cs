/*
 * Play and Loop start a voice; Adjust and Stop act on one already started.
 */
namespace Orvane.Engine.Audio;

public enum SoundAction { Play, Loop, Adjust, Stop }
