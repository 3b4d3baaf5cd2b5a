using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Short texts that rise and fade where something has happened on the farm.</summary>
public sealed class MiniPopUpUI : Behaviour
{
    static readonly IconInfo[] iconInfos =
    [
        new("Gold", Theme.Gold),
        new("Water", Color.Hex(0xa6e4f5)),
        new("Forage", Color.Hex(0xc4e878)),
        new("FishFood", Color.Hex(0xffc08a)),
        new("Warning", Color.Hex(0xffa08c)),
    ];

    readonly List<MiniPopUpUIItem> UIitems = [];

    public static MiniPopUpUI instance => Live.Get<MiniPopUpUI>();

    public static MiniPopUpUI Build(Node parent) => parent.Child(nameof(MiniPopUpUI)).Add(new MiniPopUpUI());

    /// <param name="IncoName">An inline picture to put after the text, which then takes that picture's colour.</param>
    public void OpenMiniPopUp(string info, Vector2 position, string IncoName = "")
    {
        var item = IdleItem();
        item.Position = position;
        if (Array.Find(iconInfos, icon => icon.Name == IncoName) is { } icon) item.ShowInfo($"{info}<sprite name=\"{icon.Name}\">", icon.Color);
        else item.ShowInfo(info, Color.White);
    }

    protected override void OnCreate() => Live.Register(this);

    MiniPopUpUIItem IdleItem()
    {
        if (UIitems.Find(static item => !item.IsActive) is { } idle) return idle;
        UIitems.Add(new MiniPopUpUIItem(Node));
        return UIitems[^1];
    }

    sealed record IconInfo(string Name, Color Color);
}
