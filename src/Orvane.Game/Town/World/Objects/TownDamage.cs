using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The health of something that an axe or a pickaxe can break. It belongs on the node of the collider that they find.</summary>
public sealed class TownDamage(int health) : Behaviour
{
    const float HealSeconds = 30;

    static readonly Vector2 BarPlace = new(0, 1.7f);

    HUDProgress? _HUDProgress;
    Routine? healing;

    /// <summary>The part that shakes.</summary>
    public required Node Target { get; init; }

    public required Stuff Stuff { get; init; }

    /// <summary>What the id of a tool must contain to do any harm. Empty for any tool.</summary>
    public string TargetTool { get; init; } = "";

    public bool IsAnimation { get; init; } = true;
    public int Health { get; private set; } = health;
    public int MaxHealth { get; } = health;
    public string Sound => Stuff.HitSound;
    public Signal OnDie { get; } = new();

    public void OnDamage(int damage)
    {
        if (!IsAlive) return;
        healing?.Stop();
        Health -= damage;
        GameSoundAudioSource.instance.PlayOneShot(Sound);
        if (Health <= 0) OnDie.Raise();
        else Withstand();
        if (IsAlive) (_HUDProgress ??= new HUDProgress(Node, BarPlace)).SetProgress(Health, MaxHealth, "生命值", AutoHide: true);
    }

    public void Resurgence()
    {
        if (Health > 0) Health = MaxHealth;
    }

    void Withstand()
    {
        if (IsAnimation) Target.Shake();
        Stuff.Chip(Node.Position);
        healing = After(HealSeconds, Resurgence);
    }
}
