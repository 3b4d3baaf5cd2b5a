using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Tests;

/// <summary>A large farm in spring that nobody visits unless a test sends them.</summary>
public abstract class OnAFarm
{
    protected OnAFarm()
    {
        Game.WithFarm(grade: 5, gold: 1000).StartFarm();
        Game.FarmMap.StopRoutines();
        Pedlar.instance._PedlarBuyer.owner.StopTree();
        foreach (var visitor in Game.FarmMap.NPCAgents) visitor.Node.Get<TreeOwner>().StopTree();
    }

    protected HeadlessGame Game { get; } = new();
    protected int Gold => Game.Farm.Gold;

    protected static void Tick(PlaceItem facility, int seconds = 1)
    {
        for (var second = 0; second < seconds; second++) facility.OnSecond();
    }

    protected static int HonorCount(string name) =>
        PlayerTaskData.Instance.HonorInfos.Single(honor => honor.TaskName == PlayerTaskData.PurchaseTask + name).Progress;

    protected T Entry<T>(string id) where T : DataObject => Game.Runtime.Data.Get<T>(id);

    /// <summary>A facility as a save would restore it.</summary>
    protected T Load<T>(string name, string info, int x = 2, int y = 4) where T : PlaceItem =>
        (T)Game.FarmMap.SaveObjectRoot.Restore(Game.Record($"build.{name}", x, y, info))!;

    /// <summary>Someone who stands still, and notes in <paramref name="lost"/> each time that they lose their target.</summary>
    protected Buyer Bystander(List<Buyer>? lost = null)
    {
        var buyer = Buyer.Build(Game.Root.Child("Bystander"), AnimatorController.Get("outfit/granny"), self =>
            Repeat(WaitUntil(() => false).On(FarmBoard.LostTarget, Do(() => lost?.Add(self)))));
        buyer.owner.StartTree();
        Game.Step();
        return buyer;
    }

    /// <summary>Has a new buyer reserve and take whatever the facility offers.</summary>
    protected (Buyer Buyer, int Price) Buy(PlaceItem facility)
    {
        var buyer = Bystander();
        Assert.True(facility.CanBuy(int.MaxValue, out var unit));
        buyer.Reserve(facility, unit);
        Assert.True(buyer.TryTake(out var price));
        Assert.All(facility.OwnerList, Assert.Null);
        return (buyer, price);
    }
}
