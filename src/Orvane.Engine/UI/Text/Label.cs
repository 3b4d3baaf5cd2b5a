namespace Orvane.Engine.UI;

/// <summary>
/// Text that wraps to its width and shrinks, as far as it stays readable, to fit its height. It understands
/// <c>&lt;sprite name="X"&gt;</c> (the art <c>inline/X</c>), <c>&lt;size=N&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c>.
/// </summary>
public class Label : Widget, ITinted
{
    const float ShrinkStep = 2;

    readonly List<Letter> letters = [];
    readonly TextBlock block;
    readonly TextPainter painter;
    bool isParsed;
    float? naturalWidth;
    (float Width, float Height)? measured;
    Vector2? fittedTo;

    public Label(Widget parent, string text, TextStyle style, Anchor alignment = Anchor.Centre) : base(parent, nameof(Label))
    {
        var font = Runtime.Service<IFont>();
        block = new TextBlock(font, letters);
        painter = new TextPainter(font, letters, block);
        (Text, Style, Tint, Outline, Alignment) = (text, style, style.Color, style.Outline, alignment);
    }

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            (isParsed, naturalWidth, measured, fittedTo) = (false, null, null, null);
            Invalidate();
        }
    }

    /// <summary>The text as a player would read it out.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    public TextStyle Style { get; }

    /// <summary>The colour of the characters, at first that of the style.</summary>
    public Color Tint { get; set; }

    public Color? Outline { get; set; }

    public Anchor Alignment { get; set; }

    /// <summary>Switched off, a long line shrinks instead.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Switch off for what a player has typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>Whether the text spills out of its rectangle even at its smallest, or is wider than the widget that it lies in.</summary>
    public bool IsOverflowing => !Fit(Bounds.Size) || (IsConfined && block.Size.X > Container!.Bounds.Width + 1);

    bool IsConfined => !IsFloating && Container is { ClipsChildren: false, Bounds.Width: > 0 };

    protected override float ContentWidth() => naturalWidth ??= Measure(float.PositiveInfinity).X;

    protected override float ContentHeight(float width)
    {
        if (measured?.Width != width) measured = (width, MathF.Max(Measure(width).Y, Style.Size * TextBlock.LineSpacing));
        return measured.Value.Height;
    }

    protected override void Paint(in Painting painting)
    {
        Fit(LocalArea.Size);
        painter.Paint(painting, LocalArea, Anchoring.Shares(Alignment), Tint, Outline);
    }

    Vector2 Measure(float width, float shrink = 1)
    {
        if (!isParsed) RichText.Parse(Text, Style, ReadsTags, letters);
        (isParsed, fittedTo) = (true, null);
        block.Break(Wraps ? width : float.PositiveInfinity, shrink);
        return block.Size;
    }

    bool Fit(Vector2 room)
    {
        for (var size = Style.Size; fittedTo != room; size -= ShrinkStep)
        {
            Measure(room.X, size / Style.Size);
            if (block.Fits(room) || size <= TextStyle.ReadableSize) fittedTo = room;
        }
        return block.Fits(room);
    }
}
