/*
 * Names the waves that recipe lines may use as keywords, in any case.
 */
namespace Orvane.Art;

enum Wave { Sine, Triangle, Saw, Noise }
