/*
 * Describes one skin for sale: its texts by language, price, kind and animator. A kind left out is
 * 帽子, the first value.
 */
namespace Orvane.Game.Sandbox;

public sealed class SkinDataDefault : DataObject
{
    public enum 人物皮肤类型 { 帽子, 头发, 眼睛, 脸颊, 嘴巴, 下巴, 上衣, 身体, 下身, 鞋子, 眼镜, 饰品 }

    public IReadOnlyList<StringValueLocalizeLanguage> Skin名称 { get; init; } = [];
    public IReadOnlyList<StringValueLocalizeLanguage> Skin简介 { get; init; } = [];
    public int 售价 { get; init; } = 50;
    public 人物皮肤类型 皮肤类型 { get; init; }
    public AnimatorController? 动画器 { get; init; }
}
