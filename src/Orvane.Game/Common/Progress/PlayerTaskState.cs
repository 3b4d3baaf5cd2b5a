/*
 * States of a task row; a new PlayerTaskInfo starts as 未完成.
 */
namespace Orvane;

public enum PlayerTaskState { 未完成, 领取奖励, 已领取 }
