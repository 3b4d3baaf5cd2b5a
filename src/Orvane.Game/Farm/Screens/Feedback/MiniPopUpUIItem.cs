/*
 * Shows one text that rises while it fades and then switches itself off, which is how MiniPopUpUI
 * recognises an item that it can use again.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>One rising text. It is switched off while idle.</summary>
public sealed class MiniPopUpUIItem : WorldCanvas
{
    const int AboveBubbles = 2;
    const float UpY = 90;
    const float _Time = 1.4f;

    readonly Label InfoText;

    public MiniPopUpUIItem(Node parent) : base(parent, nameof(MiniPopUpUIItem), order: AboveBubbles)
    {
        KeepsScreenSize = true;
        InfoText = this.AddText("", Theme.OverWorld with { Size = 42 });
    }

    public void ShowInfo(string info, Color TextColor)
    {
        (IsActive, Alpha) = (true, 1);
        (InfoText.Text, InfoText.Tint, InfoText.LocalPosition) = (info, TextColor, Vector2.Zero);
        InfoText.MoveLocallyTo(new Vector2(0, UpY), _Time);
        // LateFade raises time to the fourth power: halfway through, 0.5 gives 0.0625, so the text
        // is still about 94% opaque.
        this.FadeTo(0, _Time).Eased(LateFade).OnComplete(() => IsActive = false);
    }

    /// <summary>Leaves time to read before anything is lost.</summary>
    static float LateFade(float t) => Ease.InQuad(Ease.InQuad(t));
}
