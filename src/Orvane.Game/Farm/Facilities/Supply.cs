using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Water or feed, shared by all units of a facility and counted in seconds of growth.</summary>
/// <param name="show">Makes the facility look supplied, or not.</param>
public sealed class Supply(Node facility, SupplyKind kind, int price, int capacity, Action<bool> show)
{
    // Staff set out early enough to arrive before it runs out.
    const int LowMark = 50;

    public int Surplus
    {
        get;
        set
        {
            field = Math.Max(0, value);
            show(field > 0);
        }
    }

    public int Price => price;
    public string Name => kind.Icon;
    public bool IsEmpty => Surplus == 0;
    public bool IsLow => Surplus <= LowMark;
    public string Prompt => $"{kind.Picture}<size=0.6>{price}<sprite name=\"Gold\"></size>";

    /// <summary>The player pays for a refill.</summary>
    public bool TryBuy()
    {
        if (!GameManager.instance.TryRemoveGold(price, "a refill")) return false;
        Surplus = capacity;
        GameSoundAudioSource.instance.PlayOneShot(kind.Sound);
        if (kind.BoughtIcon is { } icon) Announce(icon, Vector2.Zero);
        return true;
    }

    /// <summary>The staff refill it, for nothing.</summary>
    public void TopUp(Vector2 textOffset)
    {
        Surplus = capacity;
        Announce(kind.Icon, textOffset);
    }

    void Announce(string icon, Vector2 offset) => MiniPopUpUI.instance.OpenMiniPopUp($"+{capacity}", facility.Position + offset, icon);
}
