/*
 * Keeps an animal's kind, its age in days and whether it has eaten and drunk today. Troughs call
 * Eat and Drink, which set the two flags; NewDay spends them, and only a day with both counts
 * towards growth or a chance of produce. LoadInfo makes the animal from an item and LoadSaveData
 * from saved text, both through Become, while PickUp turns it back into an item in the bag.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Livestock, which grows up and gives its product on days when it has both eaten and drunk; or the player's pet.</summary>
public sealed partial class Animal : SaveObjectClass
{
    public static readonly Template Prefab = new("Prefabs/动物", node => node.Add(new Animal(node)));

    const int ProductDraws = 10;

    static readonly Vector2 Size = new(0.6f, 0.6f);

    readonly Node look;
    readonly Collider presence;
    readonly InteractPoint _InteractPoint;

    Animal(Node node)
    {
        // The first kind in the data serves until LoadInfo or LoadSaveData calls Become, because
        // the animator is built with a controller.
        _AnimalItem = Runtime.Data.All<AnimalItem>()[0];
        Agent = node.Add(new NavigationAgent { MaxSpeed = StrollSpeed, StopDistance = StrollStopDistance });
        animator = AnimalAnimator.Build(node, Agent, _AnimalItem.AnimatorController);
        look = animator._Animator.Node;
        presence = node.AddPresence(Size, Layers.Creature);
        _InteractPoint = InteractPoint.Build(node, Size).Offer("抱起", "icon/hand", PickUp);
        node.Add(new CareBar(presence, ShowCare, "icon/water", "icon/feed"));
    }

    /// <summary>Days of care: towards growing up, and afterwards since then.</summary>
    public int Day { get; private set; }

    public bool Food { get; private set; }
    public bool Water { get; private set; }
    public AnimalItem _AnimalItem { get; private set; }
    public NavigationAgent Agent { get; }
    public AnimalAnimator animator { get; }

    bool IsYoung => _AnimalItem.GrowDay > 0;

    public override SaveObjectStruct GetSaveData() =>
        Record($"{Day}&{_AnimalItem.SavedName}&{Food}&{Water}");

    /// <summary>
    /// "3&amp;calf&amp;True&amp;False" gives day 3, the item saved as calf, fed but not watered.
    /// Null or text without "&amp;" changes nothing, a bad day or unknown item discards the animal,
    /// and a missing flag is left alone.
    /// </summary>
    public override void LoadSaveData(string? info)
    {
        if (info?.Split('&') is not [var dayText, var name, .. var flags]) return;
        if (ReadCount(dayText) is not { } day || InventoryItem.Load<AnimalItem>(name) is not { } item)
        {
            Discard(info);
            return;
        }
        Become(item, day);
        if (bool.TryParse(flags.ElementAtOrDefault(0), out var food)) Food = food;
        if (bool.TryParse(flags.ElementAtOrDefault(1), out var water)) Water = water;
    }

    public override void NewDay()
    {
        // Tested before the flags are cleared, since the care of the day just ended is what
        // counts.
        if (Food && Water) Thrive();
        Food = Water = false;
    }

    /// <summary>Makes a new animal or pet of an item, as old as the item says.</summary>
    public void LoadInfo(AnimalItem animal)
    {
        Become(animal, animal.ConsumeQuantity);
        look.Bounce();
        Call();
    }

    public void Eat()
    {
        // A filled trough serves about twice a second, so the old flag is checked first and the
        // picture appears once a day.
        if (!Food) Enjoy("icon/feed", side: 1);
        Food = true;
    }

    public void Drink()
    {
        if (!Water) Enjoy("icon/water", side: -1);
        Water = true;
    }

    public void PickUp()
    {
        // A young animal's age goes on the copy, and LoadInfo reads it back from there. Food and
        // Water are not carried along.
        var carried = _AnimalItem.Copy();
        if (IsYoung) carried.ConsumeQuantity = Day;
        if (!InventoryManager._Instantiate.TryAddItems(carried, 1))
        {
            HintUI.ShowInfo("背包空间不足！", carried.Icon);
            return;
        }
        Ledger.EnterUnits("taking up", carried.ItemID, 1);
        Call();
        Node.Destroy();
    }

    void Thrive()
    {
        Day++;
        if (IsYoung)
        {
            // With a GrowDay of 5, the fifth day of care swaps the item and restarts Day at 0. A
            // kind with a GrowDay above 0 must have a GrowItem.
            if (Day >= _AnimalItem.GrowDay) Become(_AnimalItem.GrowItem!, day: 0);
        }
        else if (Dice.Range(0, ProductDraws) <= _AnimalItem.DayGrowItemProb && _AnimalItem.DayGrowItem is { } product)
        {
            DropItem.Drop(product, 1, Node.Position, Node.Position, "an animal's produce");
        }
    }

    void Become(AnimalItem item, int day)
    {
        (_AnimalItem, Day) = (item, day);
        animator.SetAnimator(item.AnimatorController);
    }

    void ShowCare(CareBar bar) => bar.Show(Day, _AnimalItem.GrowDay, _AnimalItem.ItemName, Water, Food);

    void Call() => GameSoundAudioSource.instance.PlayOneShot(_AnimalItem.Voice);

    /// <summary>A picture of what it has had floats up from it.</summary>
    void Enjoy(string icon, int side)
    {
        const float Seconds = 1.5f;
        var thought = Node.AddSprite(Sprites.Get(icon), new Vector2(side * 0.3f, 1), SortingLayer.HUD).Node;
        thought.Scale = new Vector2(0.5f);
        thought.MoveLocallyTo(thought.LocalPosition + Vector2.UnitY / 2, Seconds).OnComplete(thought.Destroy);
        if (Agent.ReachedEndOfPath && !IsBedtime) animator._Animator.SetTrigger("Eat");
    }
}
