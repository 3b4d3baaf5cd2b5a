namespace Orvane.Game.Town;

/// <summary>Plays a burst, and clears it away once it is sure to be over.</summary>
public sealed class FX自动销毁管理(Emitter _particleSystem, int count) : Behaviour
{
    public void StarFX()
    {
        _particleSystem.Burst(count);
        After(2 * _particleSystem.Life.Max, Node.Destroy);
    }
}
