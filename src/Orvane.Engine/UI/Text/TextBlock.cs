/*
 * Splits a list of letters, shared with its owner, into lines and measures them. Break asks
 * EndOfLine where each line stops, and AddLine records the line and enlarges Size. Letter sizes
 * depend on the shrink last given to Break, so it must run again after the letters or the shrink
 * change, before Lines, Size or Fits is read.
 */
namespace Orvane.Engine.UI;

/// <summary>Letters broken into lines that fit a width.</summary>
sealed class TextBlock(IFont font, List<Letter> letters)
{
    public const float LineSpacing = 1.3f;
    public const float PictureHeight = 1.2f;
    const float PictureMargin = 0.16f;
    /// <summary>
    /// Absorbs float rounding, so that text broken at its own measured width still fits on its
    /// lines.
    /// </summary>
    const float Tolerance = 0.01f;
    const int ShortestLastLine = 3;
    /// <summary>
    /// The space and the picture character are listed too, so a picture stays with the letter
    /// before it where the width allows.
    /// </summary>
    const string NeverFirst = "，。、！？：；）》」』】”’…～％,.!?:;)]%~ \ufffc";
    const string ClauseEnds = "，。；！？";
    const string NeverLast = "（《「『【“‘([";

    float shrink;

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Shrinking stops at the readable size for each letter, so small letters stop sooner than
    /// large ones.
    /// </summary>
    public float SizeOf(in Letter letter) => MathF.Max(TextStyle.ReadableSize, letter.Size * shrink);

    /// <summary>
    /// A square picture at size 50 takes (1.2 + 0.16) * 50 = 68.
    /// </summary>
    public float Advance(in Letter letter) => SizeOf(letter) * (letter.Sprite is { } sprite
        ? PictureHeight * sprite.PixelSize.X / sprite.PixelSize.Y + PictureMargin
        : font.Advance(letter.Character));

    public bool Fits(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    public void Break(float width, float shrinkTo = 1)
    {
        (shrink, Size) = (shrinkTo, Vector2.Zero);
        Lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, width);
            AddLine(start, end);
            // A newline belongs to no line and is stepped over; one at the very end of the text
            // adds no empty line.
            start = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        }
    }

    int EndOfLine(int start, float width)
    {
        // A break equal to start means that none has been found yet.
        var (lastBreak, lastClause, left) = (start, start, width);
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n') return i;
            if (i > start && MayBreak(letters[i - 1].Character, character) && !WouldStrand(start, i)) lastBreak = i;
            if (i > start && lastBreak == i && ClauseEnds.Contains(letters[i - 1].Character)) lastClause = i;
            left -= Advance(letters[i]);
            // The first letter is accepted however narrow the width, so each line takes at least
            // one and Break always ends. A space may hang over the edge, since AddLine trims it.
            if (left >= -Tolerance || i == start || character == ' ') continue;
            // Between two clauses reads best, where that costs no further line.
            if (lastClause > start && RestFits(lastClause, width)) return lastClause;
            return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    bool RestFits(int start, float width)
    {
        for (var i = start; i < letters.Count && letters[i].Character != '\n'; i++) width -= Advance(letters[i]);
        return width >= -Tolerance;
    }

    /// <summary>A break here would strand a character and its full stop on a line of their own.</summary>
    bool WouldStrand(int start, int index)
    {
        // At least three letters must follow a break before the text or paragraph ends: of ten
        // letters, a break at 7 is allowed and one at 8 is not. Lines of up to three letters are
        // exempt.
        if (index - start <= ShortestLastLine) return false;
        for (var i = index; i < index + ShortestLastLine; i++)
        {
            if (i == letters.Count || letters[i].Character == '\n') return true;
        }
        return false;
    }

    void AddLine(int start, int end)
    {
        // Starting from the first letter's size gives an empty line its height, as start is then
        // the newline itself. Trailing spaces are trimmed except at the end of the text.
        var (width, size, glyphSize) = (0f, SizeOf(letters[start]), 0f);
        while (end > start && end < letters.Count && letters[end - 1].Character == ' ') end--;
        for (var i = start; i < end; i++)
        {
            width += Advance(letters[i]);
            size = MathF.Max(size, SizeOf(letters[i]));
            // Stays 0 on a line that holds only pictures and spaces.
            if (letters[i] is { Sprite: null, Character: not ' ' }) glyphSize = MathF.Max(glyphSize, SizeOf(letters[i]));
        }
        Lines.Add(new Line(start, end, width, size, glyphSize));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * LineSpacing);
    }

    /// <summary>Anywhere between Chinese characters, but not inside a word or a number, nor between a price and its coin.</summary>
    static bool MayBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(before is > ' ' and <= '~' && char.IsAscii(after));

    /// <param name="TextSize">Of its largest letter.</param>
    /// <param name="GlyphSize">Of its largest letter that is not a picture, which sets the baseline.</param>
    public readonly record struct Line(int Start, int End, float Width, float TextSize, float GlyphSize);
}
