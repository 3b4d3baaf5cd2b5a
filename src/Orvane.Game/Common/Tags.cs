namespace Orvane.Game.Common;

/// <summary>The tags by which a query's finds are told apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Thief = "Thief";
    public const string Pedlar = "Pedlar";
    public const string Plant = "Plant";
    public const string PlaceItem = "PlaceItem";
    public const string PlaceArea = "PlaceArea";
    public const string BanArea = "BanArea";
    public const string LockArea = "LockArea";
    public const string IndoorPlace = "IndoorPlace";
}
