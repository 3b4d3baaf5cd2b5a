using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

/// <summary>Shows the latest lines of the log for as long as it is enabled.</summary>
public sealed class ConsoleToScreen : Behaviour
{
    const int MostLines = 50;
    const int LineLength = 80;

    static readonly Color fontColor = new(1, 0, 0);

    readonly List<string> _lines = [];
    readonly Label label;

    public ConsoleToScreen(Widget screen)
    {
        var area = new ColorBlock(screen, Theme.Cream.WithAlpha(0.85f)) { ClipsChildren = true };
        area.At(Anchor.TopLeft, 10, 10).Sized(840, 518).Padded(12);

        // It grows upwards, so that what is cut off is the oldest.
        label = new Label(area, "", new TextStyle(TextStyle.ReadableSize, fontColor), Anchor.Left) { ReadsTags = false };
        label.At(Anchor.BottomLeft).FillWidth();
    }

    public string _logStr => label.Text;

    protected override void OnEnable() => Log.Written += Append;

    protected override void OnDisable() => Log.Written -= Append;

    void Append(LogLevel level, string message)
    {
        foreach (var line in message.ReplaceLineEndings("\n").Split('\n'))
        {
            _lines.AddRange(line.Chunk(LineLength).Select(piece => new string(piece)).DefaultIfEmpty(""));
        }

        _lines.RemoveRange(0, Math.Max(0, _lines.Count - MostLines));
        label.Text = string.Join('\n', _lines);
    }
}
