/*
 * Names a widget for the monkey's journal and its weights. Labels with digits are passed over, so
 * a changing price or count does not make a new name.
 */
namespace Orvane.Testing;

static class ControlNames
{
    extension(Widget control)
    {
        /// <summary>Its first words, or failing those its name.</summary>
        public string Caption =>
            control.FindAll<Label>().Find(label => label.PlainText.Any(char.IsLetter) && !label.PlainText.Any(char.IsDigit))?.PlainText.Trim()
            ?? control.Name;

        public string Title => $"{control.Canvas.Name}/{control.Caption}";
    }
}
