/*
 * Sells to whoever has the price and counts how often its clock and its buyers call, so that tests
 * can read both.
 */
using Orvane.Game.Farm;

namespace Orvane.Game.Tests;

/// <summary>The simplest facility that sells something: two units at one price.</summary>
sealed class Stall(FacilityBody body, int price) : PlaceItem(body, units: 2)
{
    public int Ticks { get; private set; }
    public int TimesAsked { get; private set; }

    public static Stall At(HeadlessGame game, int price)
    {
        var node = game.FarmMap.SaveObjectRoot.Child(nameof(Stall));
        return node.Add(new Stall(new FacilityBody(node, resourcesPath: "", Vector2.One), price));
    }

    public override void OnSecond() => Ticks++;

    public override bool CanBuy(int Gold, out int Index)
    {
        TimesAsked++;
        // A purse equal to the price is enough; the second unit, index 1, is offered, and -1 goes
        // with a refusal.
        Index = Gold >= price ? 1 : -1;
        return Index >= 0;
    }

    public override string GetNpcAskInfo(int Index) => "crop.giant_radish/crop.corn";
}
