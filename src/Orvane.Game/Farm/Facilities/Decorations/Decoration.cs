/*
 * Builds the templates of the farm's ornaments and gives them one almost inert behaviour. Standing
 * dresses a body with a picture, an obstacle and a touch box, then wraps it in a Decoration or in
 * whatever its factory makes. Roads get their templates from Road instead.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Something placed for its looks alone: it keeps no state, sells nothing and ignores taps.</summary>
public class Decoration(FacilityBody body) : PlaceItem(body)
{
    // How far the picture's foot stands in from the footprint's lower edge.
    const float FootInset = 0.25f;

    public static IReadOnlyList<Template> Prefabs { get; } =
    [
        Road.Of("Decorations/BrickRoad", layer: "road"),
        Road.Of("Decorations/CobbleRoad", layer: "cobbles"),
        Standing("Decorations/Lantern", "prop/lamp_wood", body => new StreetLamp(body)),
        Standing("Decorations/StreetLamp", "prop/lamp_iron", body => new StreetLamp(body)),
        Standing("Decorations/Scarecrow", "prop/scarecrow"),
        Standing("Decorations/FlowerBed", "structure/flower_bed"),
        Standing("Decorations/Haystack", "structure/haystack"),
        Standing("Decorations/BirdBath", "prop/bird_bath"),
        Standing("Decorations/Bench", "prop/bench"),
        Standing("Decorations/Well", "structure/well"),
        Standing("Decorations/Fountain", "structure/fountain"),
        Standing("Decorations/Windmill", "structure/windmill"),
    ];

    /// <summary>
    /// The info goes unread, as there is no state to restore; a loaded piece goes straight into
    /// play.
    /// </summary>
    public override void LoadInfo(string info) => OnPlay();

    public override void OnTouch() { }

    public override void CancelTouch(bool SelfClick) { }

    static Template Standing(string path, string art, Func<FacilityBody, Decoration>? create = null) => FacilityBody.Template(path, body =>
    {
        var picture = body.RendererRoot.AddScenery(art, new Vector2(0, body.Footprint.Y + FootInset));
        body.AddObstacle(body.Footprint);
        // Raised by as much as the picture is taller than the footprint: 3 over 1 gives 2, and a
        // lower picture gives 0 rather than a negative height.
        body.RaiseTouchBox(MathF.Max(0, picture.Sprite!.Size.Y - body.Footprint.Height));
        return create?.Invoke(body) ?? new Decoration(body);
    });
}
