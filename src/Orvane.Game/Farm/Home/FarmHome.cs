using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The farmhouse from outside. It keeps nothing itself: its bubble leads to the rooms.</summary>
public sealed class FarmHome(FacilityBody body) : PlaceItem(body)
{
    // As round every facility, a lane is left for people to pass.
    const float Lane = 0.5f;

    public static Template Prefab { get; } = FacilityBody.Template("Facilities/farmhouse", body =>
    {
        var picture = body.RendererRoot.AddScenery("building/farmhouse", new Vector2(0, body.Footprint.Y + Lane));
        body.AddObstacle(body.Footprint.Grow(-Lane));
        body.RaiseTouchBox(picture.Sprite!.Size.Y - body.Footprint.Height);
        return new FarmHome(body);
    });

    public override void LoadInfo(string info) => OnPlay();

    public void OnInteractiveBubble() => MapManager.instance._Indoor.Enter();

    protected override void OnCreate() => OfferBubble(OnInteractiveBubble);
}
