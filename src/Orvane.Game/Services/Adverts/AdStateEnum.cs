namespace Orvane;

/// <summary>What limits an advert: nothing, a cooldown, or a number of plays a day.</summary>
public enum AdStateEnum { None, Time, Index }
