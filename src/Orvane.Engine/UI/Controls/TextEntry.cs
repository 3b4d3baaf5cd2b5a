/*
 * Edits a single line held in the typed label, with a hint shown while it is empty and a caret
 * shown while it is selected. Keyboard input goes through the Text setter, which limits the
 * length, switches the hint and raises Changed. Losing the selection raises EditEnded, whatever
 * caused it. Arranging places the text and caret, and painting makes the caret blink.
 */
namespace Orvane.Engine.UI;

/// <summary>One line for the player to type, while it is selected.</summary>
public class TextEntry : Image
{
    const float CaretWidth = 3;
    const float BlinkSeconds = 1;
    const float HintAlpha = 0.5f;

    readonly Widget window;
    readonly Label typed;
    readonly Label hint;
    readonly ColorBlock caret;
    /// <summary>
    /// True from selection until the text changes or something is typed; IsReplacedByTyping relies
    /// on it.
    /// </summary>
    bool isUntouched;

    public TextEntry(Widget parent, Sprite? background, TextStyle style, string hint = "") : base(parent, background)
    {
        (Name, IsSolid, IsSelectable) = (nameof(TextEntry), true, true);
        window = new Widget(this) { ClipsChildren = true }.Fill();
        this.hint = new Label(window, hint, style, Anchor.Left) { Alpha = HintAlpha }.Fill();
        typed = new Label(window, "", style) { Wraps = false, ReadsTags = false };
        caret = new ColorBlock(window, style.Color).Sized(CaretWidth, style.Size).Hidden();
        SelectionChanged.Listen(isSelected =>
        {
            caret.IsActive = isUntouched = isSelected;
            if (!isSelected) EditEnded.Raise(Text);
        });
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>The player pressed Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The field has lost the keyboard, by Enter or otherwise.</summary>
    public Signal<string> EditEnded { get; } = new();

    public int MaxLength { get; init; } = 32;

    public bool IsCentred { get; init; }

    /// <summary>The first thing typed takes the place of what stood there, as suits a number.</summary>
    public bool IsReplacedByTyping { get; init; }

    public string Text
    {
        get => typed.Text;
        set
        {
            // Cut before the comparison, so typing into a full field changes nothing and raises
            // nothing.
            if (value.Length > MaxLength) value = value[..MaxLength];
            if (value == Text) return;
            (typed.Text, isUntouched) = (value, false);
            hint.IsActive = value.Length == 0;
            Changed.Raise(value);
        }
    }

    protected internal override void OnKeyboard(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.TextTyped typing:
                var kept = IsReplacedByTyping && isUntouched ? "" : Text;
                // Without surrogates each typed character is a single char, so Backspace can take
                // one off the end without splitting a pair.
                Text = kept + string.Concat(typing.Text.Where(character => !char.IsControl(character) && !char.IsSurrogate(character)));
                // The setter returns early when the text stays the same, as when 5 is typed over
                // 5, so the flag is cleared here too.
                isUntouched = false;
                break;
            case InputEvent.KeyDown { Key: Key.Backspace } when Text.Length > 0: Text = Text[..^1]; break;
            case InputEvent.KeyDown { Key: Key.Escape }: Ui.Selected = null; break;
            case InputEvent.KeyDown { Key: Key.Enter }:
                // Deselects before raising Submitted, so that a listener can select another widget
                // without having it undone.
                Ui.Selected = null;
                Submitted.Raise(Text);
                break;
        }
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        // A long text slides out to the left, so that its end stays in view.
        var (room, width) = (window.Bounds, typed.Bounds.Width);
        // In a room from -100 to 100, text 300 wide ends at 97, leaving 3 for the caret; its
        // centre is then at -53.
        var end = MathF.Min(IsCentred ? room.Centre.X + width / 2 : room.X + width, room.Max.X - CaretWidth);
        typed.LocalPosition = new Vector2(end - width / 2, 0);
        caret.LocalPosition = new Vector2(end + CaretWidth / 2, 0);
    }

    protected override void Paint(in Painting painting)
    {
        // Lit for the first half of each second of real time, so it blinks on while game time
        // stands still.
        caret.Alpha = Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        base.Paint(painting);
    }
}
