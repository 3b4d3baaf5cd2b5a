/*
 * Keeps one picture and one text for all entries: Show overwrites title, icon and description
 * before it opens the window, so nothing of the entry shown before remains.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A closer look at one entry of a list.</summary>
public sealed class DescriptionPopUp : PopUp
{
    readonly Image picture;
    readonly Label DescriptionText;

    public DescriptionPopUp(Widget screen) : base(screen, "")
    {
        picture = Frame.Row().AddSlot().Padded(24).AddIcon(side: 240);
        DescriptionText = Frame.AddText();
    }

    public void Show(string title, Sprite? icon, string description)
    {
        (Frame.TitleText.Text, picture.Sprite, DescriptionText.Text) = (title, icon, description);
        Open();
    }
}
