/*
 * Uses random runs of 1 to 16 steps to check that hiring, dismissing and the turn of the day never
 * raise the gold or take it below zero. All runs share one game and one dormitory, so beds and
 * gold carry over between them, and a single thread keeps them from overlapping.
 */
using CsCheck;
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class StaffProperties : OnAFarm
{
    enum Deed { Choose, Midnight }

    [Fact]
    public void HiringDismissingAndPayingNeverBringInGold()
    {
        var dorm = Load<StaffDorm>("dormitory_1", "StaffDorm&-1/-1");
        var staff = Game.Runtime.Data.All<StaffAgentItem>().ToArray();
        var steps = Gen.Select(Gen.Enum<Deed>(), Gen.Int[0, staff.Length - 1], Gen.Int[0, dorm.Slots.Count - 1], Gen.Int[0, 300]);

        steps.Array[1, 16].Sample(deeds =>
        {
            foreach (var (deed, kind, bed, earned) in deeds)
            {
                Game.Farm.AddGold(earned, "setting up");
                // Read after the earnings are added, so the check below measures the deed alone.
                var gold = Gold;
                if (deed == Deed.Midnight) GameEvents.Current.OnDayEvent.Raise(1);
                else Choose(staff[kind], bed);
                Game.Play(0.1f);
                Assert.InRange(Gold, 0, gold);
            }
        }, iter: 60, threads: 1);

        // As the picker does it: a hand in a bed is let go, anyone else is hired into the bed, in place of whoever is there.
        void Choose(StaffAgentItem kind, int bed)
        {
            dorm.OpenMakeUI();
            var row = Game.Root.FindAll<MakeUIItem>().First(row => row.Entry == kind);
            // Both are noted before the row is selected, because they decide which confirmation
            // follows: for a dismissal, or for an affordable hire into a taken bed.
            var (isHired, isTaken) = (dorm.Slots.Contains(kind), dorm.Slots[bed] is not null);
            row.SelectItem();
            if (!isHired && Gold >= row.Price) MakeUI.instance.MakeSelect(bed);
            if (isHired || (isTaken && Gold >= row.Price)) ConfirmUI.Instance.TouchYes();
        }
    }
}
