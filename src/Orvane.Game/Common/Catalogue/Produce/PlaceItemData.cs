namespace Orvane.Game.Common;

/// <summary>Something that a facility produces, and that a visitor or the pedlar may ask for. All times are in farm seconds.</summary>
public abstract class PlaceItemData : DataObject
{
    public int UnlockGrade { get; init; } = 1;

    /// <summary>What the player pays to start producing it.</summary>
    public required int Gold { get; init; }

    /// <summary>What a visitor pays for one.</summary>
    public required int SellGold { get; init; }

    public virtual Sprite? GetNeedIcon() => null;

    public Sprite? GetPedlarIcon() => GetNeedIcon();

    public virtual int GetPedlarGrade() => 0;

    public virtual PedlarEnum GetPedlarPedlarEnum() => PedlarEnum.Plant;

    public virtual Sprite? GetShopIcon() => icon;

    /// <summary>The price and the times, as rich text for a picker.</summary>
    public abstract string GetDescription();

    /// <summary>One at random of those that the farm's grade has unlocked, or the first if it has unlocked none.</summary>
    public static T PickUnlocked<T>(IReadOnlyList<T> choices) where T : PlaceItemData
    {
        var world = WorldManager.Current;
        var unlocked = choices.Where(choice => choice.UnlockGrade <= world.Grade).ToList();
        return unlocked.Count > 0 ? world.Runtime.Dice.Pick(unlocked) : choices[0];
    }

    protected string SellGoldText => PriceLabel.InGold(SellGold);

    protected static string TimeText(int seconds) => PriceLabel.In("Time", seconds);
}
