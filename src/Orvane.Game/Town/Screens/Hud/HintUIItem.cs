/*
 * Builds one hint on the given stack, fades and slides it in at the same time, and has it destroy
 * itself afterwards, so a caller runs ShowInfo once and need not take the hint away.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>One hint: it slides in from above, rests and is gone.</summary>
public sealed class HintUIItem(Widget stack) : Widget(stack, nameof(HintUIItem))
{
    public const float Height = 68;

    const float SlideDistance = 100;
    const float SlideSeconds = 0.25f;
    const float FadeSeconds = 0.125f;
    const float RestSeconds = 4;

    public void ShowInfo(string message, Sprite? icon)
    {
        SendToBack();
        var plate = this.AddToastPlate().Padded(20, 8).Tall(Height).AsRow(gap: 10);
        if (icon is not null) plate.AddIcon(icon, side: 52);
        plate.AddText(message, Theme.Caption);

        (plate.Alpha, plate.LocalPosition) = (0, new Vector2(0, SlideDistance));
        plate.FadeTo(1, FadeSeconds).Eased(Ease.Linear);
        plate.MoveLocallyTo(Vector2.Zero, SlideSeconds).Eased(Ease.Linear);
        // The rest counts from the end of the slide, so a hint lives 0.25 + 4 = 4.25 seconds.
        After(SlideSeconds + RestSeconds, Destroy);
    }
}
