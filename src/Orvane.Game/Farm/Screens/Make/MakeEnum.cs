/*
 * Tells the food shop's menu from the dormitory's beds.
 */
namespace Orvane;

public enum MakeEnum { Make, StaffDorm }
