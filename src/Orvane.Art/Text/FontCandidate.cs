using SkiaSharp;

namespace Orvane.Art;

/// <summary>One way of finding a Chinese font, named for the log.</summary>
readonly record struct FontCandidate(string Source, Func<SKTypeface?> Open);
