/*
 * Tests how staff depend on their dormitory and their daily wage. A dormitory is loaded with
 * staff, the day event is raised by hand to make wages due, and the wallet, the save text and the
 * people on the farm are compared.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class StaffDormTests : OnAFarm
{
    [Fact]
    public void WhoeverCannotBePaidWalksOffTheFarmAndACheaperHandStays()
    {
        var dorm = Load<StaffDorm>("dormitory_1", "StaffDorm&staff.clerk/staff.keeper&");
        var clerk = dorm.Staffs[0]!;
        // Leaves the keeper's wage and 5 more, too little for the clerk, who comes first in the
        // list.
        Game.Farm.RemoveGold(Gold - Entry<StaffAgentItem>("staff.keeper").DayGold - 5, audio: false, "setting up");
        GameEvents.Current.OnDayEvent.Raise(2);

        // The clerk's bed is free at once, but the clerk is still alive and walking.
        Assert.Equal((5, "StaffDorm&-1/staff.keeper&", true), (Gold, dorm.SaveInfo(), clerk.IsAlive));
        Game.PlayUntil(() => !clerk.IsAlive, seconds: 40);
    }

    [Fact]
    public void StaffGoWithTheirDormitoryWhenItIsMovedUpgradedOrSold()
    {
        var dorm = Load<StaffDorm>("dormitory_1", "StaffDorm&staff.guard/-1");
        var before = Game.Play(5).Root.FindAll<Buyer>().Count;
        dorm.Select();
        // No wage is taken while the dormitory is lifted, so the gold stays at 1000.
        GameEvents.Current.OnDayEvent.Raise(2);
        dorm.Node.Position += new Vector2(4, 4);
        dorm.Unselect();
        Assert.Equal((1000, dorm.InteractiveRoot.Position), (Gold, dorm.Staffs[0]!.Node.Position));

        Game.FarmMap.Replace(dorm, dorm._ShopItem.UpGradeItem!, dorm.Node.Position);
        // Staff count as buyers here: an upgrade must not double the guard, and a sale removes
        // just one person.
        Assert.Equal(before, Game.Root.FindAll<Buyer>().Count);
        Game.FarmMap.Remove(Game.Facilities<StaffDorm>().Single(), "setting up");
        Assert.Equal(before - 1, Game.Step().Root.FindAll<Buyer>().Count);
    }
}
