/*
 * Turns tagged text into a list of letters, or strips the tags from it. Parse goes through the
 * tags in order, first adding the plain characters before each one, then letting the tag change
 * the size, colour or boldness. A letter takes the look current when it is added, so a tag affects
 * only what follows it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Engine.UI;

/// <summary>Reads the sprite, size, bold and colour tags. Each kind nests on its own, so they may close in any order.</summary>
static partial class RichText
{
    // A size up to this is a multiple of the text's own size; above it, canvas units.
    const float LargestFactor = 4;

    public static string Strip(string text) => Tag().Replace(text, "");

    public static void Parse(string text, TextStyle style, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        // The bottom entry is the style's own size and is never popped, so a surplus closing tag
        // cannot empty the stack.
        Stack<float> sizes = new([style.Size]);
        Stack<Color?> colors = new([null]);
        var (boldness, read) = (style.IsBold ? 1 : 0, 0);
        // With tags switched off the loop never runs, and the last AddUpTo adds the text as it
        // stands.
        for (var tag = readsTags ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddUpTo(tag.Index);
            read += tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "b": boldness++; break;
                case "/b": boldness--; break;
                case "size": sizes.Push(SizeOf(value, style.Size)); break;
                case "/size" when sizes.Count > 1: sizes.Pop(); break;
                // An unreadable colour repeats the current one, so its closing tag still has an
                // entry to pop.
                case "color": colors.Push(Color.TryParse(value, out var color) ? color : colors.Peek()); break;
                case "/color" when colors.Count > 1: colors.Pop(); break;
                case "sprite": Add(Letter.Picture, Sprites.Get($"inline/{value}")); break;
            }
        }
        AddUpTo(text.Length);

        void AddUpTo(int end)
        {
            for (; read < end; read++)
            {
                // A "\r\n" leaves just the '\n', at which TextBlock ends a line.
                if (text[read] != '\r') Add(text[read], null);
            }
        }

        void Add(char character, Sprite? sprite) => letters.Add(new Letter(character, sprite, sizes.Peek(), boldness > 0, colors.Peek()));
    }

    /// <summary>
    /// With an own size of 40, "1.5" gives 60 and "30" gives 30.
    /// </summary>
    static float SizeOf(string value, float ownSize) =>
        !float.TryParse(value, CultureInfo.InvariantCulture, out var size) ? ownSize : size <= LargestFactor ? size * ownSize : size;

    [GeneratedRegex("""<(?<name>/?(?:b|size|color|sprite))(?:(?: name)?="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag();
}
