using Orvane.Game.Common;
using Orvane.Game.Services;

namespace Orvane.Game.Farm;

/// <summary>Builds whichever farm has the build index of the scene being loaded.</summary>
public static class FarmScene
{
    const float ClosestZoom = 5;

    // The rim of the map stays out of sight, for people to come from.
    const float UnseenRim = 2;

    public static void Build(Node root)
    {
        var plan = FarmPlan.At(root.Runtime.Scenes.Active!.BuildIndex!.Value);
        GameSoundAudioSource.Build(root);
        MusicAudioSource.Build(root, [.. plan.Music]);

        var eye = root.Child("Camera");
        var camera = eye.Add(new Camera { Size = plan.OpeningZoom, Background = Theme.Night });
        var gestures = eye.Add(new TouchGestures());
        var horizon = ((Rect)plan.Map.Bounds).Grow(-UnseenRim);
        var touchCamera = eye.Add(new TouchCamera(camera, gestures) { MinZoom = ClosestZoom, Horizon = horizon });
        SetAudioListener.Build(camera, touchCamera);
        eye.Add(FrameOnOpening(camera, touchCamera));

        root.Add(new GameManager(plan)
        {
            _MapManager = BuildMap(root, plan, camera, touchCamera),
            _AdPlayerData = AdPlayerData.Build(root, root.Runtime.Data.Sheet<AdvertRules>().Farm, SaveFiles.GameInfo),
            _Pedlar = Pedlar.Build(root, plan.Map.Point("pedlar")),
            MainCamera = camera,
            TouchCamera = touchCamera,
            TouchInteraction = eye.Add(new TouchInteraction(camera, gestures, PlaceHUD.Build(root))),
            BlurVolume = eye.Add(new Blur()),
        });
        StarLauncher.Build(root, camera);
        FarmScreens.Build(root);
    }

    static MapManager BuildMap(Node root, FarmPlan plan, Camera camera, TouchCamera touchCamera)
    {
        var node = root.Child("Map");
        return node.Add(new MapManager(plan, new FarmGrounds(node, plan.Map), touchCamera)
        {
            SaveObjectRoot = node.Child("Facilities"),
            _Indoor = Indoor.Build(root, camera, touchCamera),
            NPCRoot = ApartIn(node.Child("Visitors")),
            ThiefRoot = ApartIn(node.Child("Thieves")),
        });
    }

    /// <summary>
    /// Visitors and thieves roll dice of their own, each one his own share: whom the player hires, and what else he changes,
    /// then alters who comes, when and what they buy only by what the change itself does to them.
    /// </summary>
    static Node ApartIn(Node people)
    {
        people.RollWith(people.Runtime.Stream(people.Name));
        return people;
    }

    static AutoCameraSize FrameOnOpening(Camera camera, TouchCamera touchCamera) => new(camera, touchCamera)
    {
        ReferencePixel = new Vector2(1080, 1920),
        ReferenceSize = camera.Size,
        CameraBoundaryList =
        [
            .. camera.Runtime.Data.Sheet<GradeTable>().upGradeInfos
                .Select(row => new AutoCameraSize.GradeCameraBoundary(row.Grade, new FarmArea(row.UnlockMapSize).CameraBounds)),
        ],
    };
}
