/*
 * Kinds of reward for a PlayerTaskInfo; 金币 applies when none is set.
 */
namespace Orvane;

public enum AwardEnum { 金币, 热卖, 礼品 }
