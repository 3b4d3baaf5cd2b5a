namespace Orvane.Game.Farm;

/// <summary>A blow. It knocks a few coins out of a laden thief and leaves him standing; the last one takes all, and ends the task.</summary>
public sealed class GetThiefGold : ActionTask<Buyer>
{
    const int MostForLastBlow = 100;
    const int FewestCoins = 10;
    const int MostCoins = 19;
    const float FleeingSpeed = 4;

    protected override void OnExecute()
    {
        Agent.开启锤子();
        ref var loot = ref Blackboard.Value(FarmBoard.SelfGold);
        var isLastBlow = loot <= MostForLastBlow;
        var coins = isLastBlow ? loot : Dice.Range(FewestCoins, MostCoins + 1);
        loot -= coins;
        Agent.Pay(coins, "won back from a thief");
        if (!isLastBlow) return;

        Agent.DropEverything();
        Agent.CancelReservation();
        Agent.agent.MaxSpeed = FleeingSpeed;
        Node.Get<BoxCollider>().IsEnabled = false;
        End(true);
    }
}
