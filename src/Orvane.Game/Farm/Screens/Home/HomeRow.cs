using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>An entry of a <see cref="HomePanel"/>, or one of its skins. What the house already has cannot be bought again.</summary>
public abstract class HomeRow : PriceRow
{
    /// <summary>As a row's skin: it stands for the whole entry.</summary>
    public const int NoSkin = -1;

    readonly HomePanel panel;

    protected HomeRow(Widget list, HomePanel panel) : base(list)
    {
        this.panel = panel;
        // Much furniture is twice as wide as it is high.
        IconImage.Sized(160, 128);
        GradeText.IsActive = false;
    }

    public HomeItem _ShopInfo { get; private set; } = null!;
    public int _SkinIndex { get; private set; }

    /// <summary>The skin in which the entry is now where it would go; none if something else is there.</summary>
    protected abstract int? CurrentSkin { get; }

    protected virtual Sprite? SkinPicture => _ShopInfo.Previews[_SkinIndex];

    /// <summary>A tap buys it, as there is nothing more to choose.</summary>
    bool IsFinal => _SkinIndex != NoSkin || _ShopInfo.NoSkin;

    public virtual void LoadInfo(HomeItem info, int SkinIndex)
    {
        (_ShopInfo, _SkinIndex) = (info, SkinIndex);
        var isSkin = SkinIndex != NoSkin;
        var isCurrent = isSkin ? CurrentSkin == SkinIndex : CurrentSkin is not null;
        var title = info.title + (isSkin ? $"({SkinIndex + 1})" : "") + (isCurrent ? "（当前）" : "");
        Describe(isSkin ? SkinPicture : info.icon ?? info.Previews[0], title, info.description, unlockGrade: 0);
        DescriptionText.IsActive = !isSkin;
        if (isCurrent && IsFinal) MarkOwned("当前");
        RefreshInfo(Farm.Gold);
    }

    public override void RefreshInfo(int funds) => ShowPrice(PriceLabel.InGold(_ShopInfo.Gold), funds >= _ShopInfo.Gold);

    public sealed override void SelectItem()
    {
        if (Farm.Gold < _ShopInfo.Gold) Play("NoSellGold");
        else if (!IsFinal) panel.OpenSkinUI(_ShopInfo);
        else
        {
            Take(Math.Max(0, _SkinIndex));
            panel.CloseUI();
        }
    }

    /// <summary>The player has chosen it, and has the gold.</summary>
    protected abstract void Take(int skin);
}
