/*
 * Shows a picture or a key name beside a label for each available command, in one or two lines.
 * Both public Show and ShowMouse reduce their input to the same triples, which the private Show
 * divides between the lines.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Says what the buttons do, in the pictures of the device that was used last.</summary>
public sealed class ButtonHints : Widget
{
    const int MostInALine = 4;

    readonly RowPool<Hint>[] lines;

    public ButtonHints(Widget parent) : base(parent, nameof(ButtonHints))
    {
        this.AsColumn().BlocksTaps = false;
        // Both lines are made once and given new hints on each call.
        lines = [Line(), Line()];

        RowPool<Hint> Line() => new(this.Row(gap: 28), row => new Hint(row));
    }

    /// <param name="icons">Null for the keyboard.</param>
    public void Show(List<PadCommand> commands, InventoryInputGamepadIcons? icons) =>
        Show(commands.ConvertAll(command => (icons?.GetSprite(command.Control.Path), command.Control.KeyName, command.Label)));

    public void ShowMouse()
    {
        // The pictures name the mouse buttons, so the key names stay empty.
        var (left, right) = (Sprites.Get("control/mouse/left"), Sprites.Get("control/mouse/right"));
        Show([(left, "", "Drag one"), (right, "", "Drag stack / Click for menu")]);
    }

    void Show(List<(Sprite? Picture, string Key, string Label)> hints)
    {
        // Up to four hints stay in the first line. Beyond that they are halved, with the odd one
        // going first: 5 become 3 and 2.
        var inFirst = hints.Count > MostInALine ? (hints.Count + 1) / 2 : hints.Count;
        lines[0].Show(hints.Take(inFirst), (row, hint) => row.Show(hint.Picture, hint.Key, hint.Label));
        // Also called with nothing left to show, so that the second line learns of a shorter list.
        lines[1].Show(hints.Skip(inFirst), (row, hint) => row.Show(hint.Picture, hint.Key, hint.Label));
    }

    sealed class Hint : Widget
    {
        const float Height = 48;

        readonly Image picture, keycap;
        readonly Label key, label;

        public Hint(Widget parent) : base(parent)
        {
            picture = new Image(this.AsRow(gap: 8).Tall(Height));
            // The key text is a child of the keycap, so switching the keycap off hides both.
            keycap = new Image(this, "control/key").Tall(Height).Padded(new Insets(16, 0, 16, 8));
            key = keycap.AddText("", Theme.Strong with { Size = TextStyle.ReadableSize });
            label = this.AddText("", Theme.Caption);
        }

        public void Show(Sprite? sprite, string keyName, string text)
        {
            (picture.Sprite, key.Text, label.Text) = (sprite, keyName, text);
            (picture.IsActive, keycap.IsActive) = (sprite is not null, sprite is null);
        }
    }
}
