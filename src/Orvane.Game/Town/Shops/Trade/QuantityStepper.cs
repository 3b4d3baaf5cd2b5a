/*
 * Builds a number field between two buttons that call the owner's step actions. The widget never
 * changes the number itself; the owner does so through Field.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A number between a minus and a plus, which go on counting while they are held.</summary>
sealed class QuantityStepper : Widget
{
    const float HoldSeconds = 0.4f;
    const float RepeatSeconds = 0.05f;

    public QuantityStepper(Widget parent, Action subtract, Action add) : base(parent, nameof(QuantityStepper))
    {
        this.AsRow(gap: 20);
        AddStepButton("minus", subtract);
        Field = new TextEntry(this, Sprites.Get("ui/field"), Theme.Heading) { MaxLength = 12, IsCentred = true, IsReplacedByTyping = true };
        Field.Sized(260, 92).Padded(24, 8);
        AddStepButton("plus", add);
    }

    public TextEntry Field { get; }

    static IEnumerable<Wait> Repeating(Button button, Action step)
    {
        yield return Wait.Seconds(HoldSeconds);
        // The press is tested after each wait, so a release within 0.4 seconds gives just the one
        // step made on pressing.
        while (button.IsPressed)
        {
            step();
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    void AddStepButton(string glyph, Action step)
    {
        var button = this.AddGlyphButton(glyph).Sized(104, 100);
        button.PointerDown.Listen(_ =>
        {
            GameSoundAudioSource.instance.PlayOneShot("Click");
            step();
            // A repeat from an earlier press may still be waiting and would find the button
            // pressed again, so it is stopped before a new one starts.
            StopRoutines();
            Run(Repeating(button, step));
        });
    }
}
