using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A template for each piece of furniture in the catalogue, named after its id.</summary>
public static class FurnitureTemplates
{
    // How far the picture's foot stands in from the footprint's lower edge.
    const float FootInset = 0.25f;

    public static IEnumerable<Template> Authored(DataLibrary data) =>
        data.All<HomeShopPlaceItem>().Where(entry => entry is not HomeShopOnPlaceItem).Select(entry => entry.Prefab);

    extension(HomeShopPlaceItem entry)
    {
        public Template Prefab
        {
            get
            {
                var path = $"Furniture/{entry.guid}";
                return new Template(path, node => Build(new FacilityBody(node, path, entry.HUDSize), entry));
            }
        }
    }

    static void Build(FacilityBody body, HomeShopPlaceItem entry)
    {
        var picture = body.RendererRoot.AddSprite(entry.Skins[0], new Vector2(0, entry.IsFlat ? 0 : body.Footprint.Y + FootInset));
        picture.Node.Add(new SortingGroup { Layer = entry.IsFlat ? SortingLayer.Floor : SortingLayer.Default });
        entry.Light?.AddTo(picture.Node);
        if (!entry.IsFlat) body.RaiseTouchBox(MathF.Max(0, picture.Sprite!.Size.Y - body.Footprint.Height));
        body.Node.Add(new HomePlaceItem(body, entry, picture, picture.Node.Child("Top", new Vector2(0, entry.TopHeight))));
    }
}
