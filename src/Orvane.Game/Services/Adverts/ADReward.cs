namespace Orvane;

/// <summary>Something that an advert or a gift code pays: its kind, and how much of it.</summary>
public readonly record struct ADReward(string name, int number)
{
    public const string Gold = "Gold";
    public const string Gift = "Gift";
    public const string Seed = "Seed";
    public const string Tool = "Tool";
    public const string NewcomersGift = "新手奖励";
    public const string Watering = "一键浇水";
}
