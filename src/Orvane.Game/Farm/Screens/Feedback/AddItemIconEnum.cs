/*
 * The values index AddtemIconUI's Icons array, so both must keep the same order.
 */
namespace Orvane;

public enum AddItemIconEnum { 金币, 热卖, 礼品 }
