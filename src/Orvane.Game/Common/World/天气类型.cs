/*
 * The kinds of weather; 晴天 comes first, so it is also the default value.
 */
namespace Orvane;

public enum 天气类型 { 晴天, 阴天, 下雨, 下雪 }
