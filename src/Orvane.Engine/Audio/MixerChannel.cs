/*
 * Numbers index the mixer's levels, so they must run from zero without gaps.
 */
namespace Orvane.Engine.Audio;

public enum MixerChannel { Music, GameSound }
