namespace Orvane;

/// <summary>Who steers a character: nobody, the player or the game.</summary>
public enum 输入类型 { 无, 玩家输入, AI输入 }
