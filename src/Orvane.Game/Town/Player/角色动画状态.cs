namespace Orvane;

/// <summary>What the player's character is seen doing. Each name is also the trigger that its animators know it by.</summary>
public enum 角色动画状态 { Unarmed, Lift, Sit, Faint, Fish, EndFish, Pickax, Axe, Kettle, Hoe, Sickle }
