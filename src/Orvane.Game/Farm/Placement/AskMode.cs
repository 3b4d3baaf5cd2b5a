/*
 * Shows the wanted item on the request plate and turns pointer positions into an answer for the
 * asking visitor. Point finds the facility there and compares its offers with the visitor's
 * AskInfo. A match is handed to SetAskTarget, and anything else is ignored.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Has the player point out the facility that sells what a visitor is looking for.</summary>
public sealed class AskMode(PlaceHUD frame, string wantedId) : PlaceMode(frame)
{
    public override PlaceHUDState State => PlaceHUDState.Ask;

    public override void Open()
    {
        if (!OrvaneCore.GetItem<PlaceItemData>(wantedId, out var wanted)) return;
        var controls = Frame.Controls;
        controls.NpcAskRectTransform.IsActive = true;
        (controls.NpcAskImage.Sprite, controls.NpcAskText.Text) = (wanted.GetNeedIcon() ?? wanted.icon, $"寻找：{wanted.title}");
    }

    public override void Point(Vector2 position, bool isTap) => DetectionAsk(position);

    static void DetectionAsk(Vector2 position)
    {
        if (Map.NPCAgentAsk is not { } visitor || PlaceItem.At(position) is not { } facility) return;

        // A unit's number is its place in the slash-separated list: if the offers are "a/b/c" and
        // the visitor asks for "b", unit is 1. No match gives -1.
        var offers = facility.GetNpcAskInfo(PlaceItem.AllUnits).Split('/');
        var unit = Array.IndexOf(offers, visitor.AskInfo);
        if (unit < 0) return;

        if (offers.Length == 1)
        {
            visitor.SetAskTarget(facility);
            return;
        }

        visitor.SetAskTarget(facility, unit);
        if (facility.OwnerList.Contains(visitor.owner)) visitor.AskInfo = "";
    }
}
