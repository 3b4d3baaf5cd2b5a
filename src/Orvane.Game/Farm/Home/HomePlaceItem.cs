using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A piece of furniture in the farmhouse, and the small thing that stands on it.</summary>
/// <param name="_OnItemSpriteRenderer">Where that thing's foot goes.</param>
public sealed class HomePlaceItem(FacilityBody body, HomeShopPlaceItem entry, SpriteRenderer _SpriteRenderer, Node _OnItemSpriteRenderer)
    : PlaceItem(body)
{
    public HomeShopPlaceItem Item => entry;
    public HomeItemData? OnItemData => entry.OnItemData;

    /// <summary>Something can be stood on it.</summary>
    public bool IsOnPlace => OnItemData is not null;

    public int _SkinIndex { get; private set; }
    public int _RotationSkinIndex { get; private set; }
    public HomeShopPlaceItem? OnItem { get; private set; }
    public int _OnSkinIndex { get; private set; }

    /// <summary>A skin or a rotation that the piece does not have gives its first.</summary>
    public void Dress(int skin, int rotation)
    {
        (_SkinIndex, _RotationSkinIndex) = (IndexIn(entry.Skins, skin), IndexIn(entry.RotationSkins, rotation));
        _SpriteRenderer.Sprite = entry.PictureOf(_SkinIndex, _RotationSkinIndex);
    }

    /// <summary>Stands this on it, in place of whatever stood there.</summary>
    public void Carry(HomeShopPlaceItem thing, int skin)
    {
        (OnItem, _OnSkinIndex) = (thing, IndexIn(thing.Skins, skin));
        RefreshOnItem();
    }

    public void RefreshOnItem()
    {
        if (OnItem is null) return;
        _OnItemSpriteRenderer.DestroyChildren();
        var standing = _OnItemSpriteRenderer.AddSprite(OnItem.Skins[_OnSkinIndex], order: 1);
        OnItem.Light?.AddTo(standing.Node);
    }

    public override string SaveInfo() => $"{_SkinIndex}/{SaveText.Id(OnItem)}/{_OnSkinIndex}/{_RotationSkinIndex}";

    public override void LoadInfo(string info)
    {
        var fields = info.Split('/');
        Dress(SaveText.Whole(fields[0]), int.TryParse(fields.ElementAtOrDefault(3), out var rotation) ? rotation : 0);
        if (IsOnPlace && SaveText.Entry<HomeShopPlaceItem>(fields[1]) is { } thing) Carry(thing, SaveText.Whole(fields[2]));
        OnPlay();
    }

    public override void OnTouch()
    {
        if (IsOnPlace) _InteractiveBubbleUI.ShowIcon(entry.Skins[_SkinIndex]);
    }

    public override void CancelTouch(bool SelfClick)
    {
        if (IsOnPlace) base.CancelTouch(SelfClick);
    }

    public void OnInteractiveBubble() => HomeShopUI.instance.OpenUI(this);

    protected override void OnCreate()
    {
        if (IsOnPlace) OfferBubble(OnInteractiveBubble);
    }

    static int IndexIn<T>(IReadOnlyList<T> choices, int index) => index >= 0 && index < choices.Count ? index : 0;
}
