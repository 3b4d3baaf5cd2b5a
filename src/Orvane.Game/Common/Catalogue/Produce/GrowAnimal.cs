namespace Orvane.Game.Common;

/// <summary>An animal of the poultry farm.</summary>
public class GrowAnimal : PlaceItemData
{
    public SelectSeasons GrowthSeason { get; init; } = SelectSeasons.四季;

    /// <summary>From young to grown.</summary>
    public required int GrowTime { get; init; }

    /// <summary>Between two births.</summary>
    public required int BreedTime { get; init; }

    /// <summary>The look of the young; that of the grown, unless given.</summary>
    public AnimatorController NonageAnimalAnimators { get => field ?? GrowUpAnimalAnimators; init; }

    public required AnimatorController GrowUpAnimalAnimators { get; init; }
    public required Template AnimalPrefab { get; init; }

    /// <summary>The sound that it makes.</summary>
    public string? Call { get; init; }

    /// <summary>How many the pedlar orders.</summary>
    public required int PedlarIndex { get; init; }

    /// <summary>The name under which its sales count towards an honour; its title, unless given.</summary>
    public string AnimalName { get => field ?? title; init; }

    public override Sprite? GetNeedIcon() => icon;

    public override int GetPedlarGrade() => UnlockGrade;

    public override PedlarEnum GetPedlarPedlarEnum() => PedlarEnum.Animal;

    public override string GetDescription() =>
        $"售价：{SellGoldText}\n生长时间：{TimeText(GrowTime)}\n繁殖时间：{TimeText(BreedTime)}";
}
