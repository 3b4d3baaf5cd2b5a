/*
 * Runs a small farm map on a stage of its own, with stalls, visitors and a grade that unlocks
 * land. The constructor builds the map, then the stall menu and the controls, and last starts
 * Playing. Playing loads the saved map or puts up first stalls, then holds back visitors and the
 * one-second tick until the world has loaded and the page is active. GameMap receives the page as
 * its IFarmStanding, so Grade is kept here and ShowGrade pushes changes to the map.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Sandbox;

sealed class GridMapPage : SandboxPage, IFarmStanding
{
    const int TopGrade = 3;

    // The map opens its grass by world columns, so it must stay on x = 0.
    static readonly Vector2 Origin = new(0, 200);
    /// <summary>
    /// Also places the Grid node, at (0, 6) in the map. Taken as half extents, it covers x -9 to 9
    /// and y 0 to 12, inside the Subject that the camera frames.
    /// </summary>
    static readonly Int2 HalfGrid = new(9, 6);
    static readonly Rect Subject = new(-11, -4, 22, 18);

    readonly SandboxPlan plan;
    readonly GameMap map;
    readonly Label gradeText;

    public GridMapPage(Widget dock, SandboxPlan plan)
        : base(dock, "旧地图", "旧网格地图", "点摊位打开环形菜单，升级解锁更多土地。\n遮罩：绿色可建造，红色禁止，深色未解锁。")
    {
        this.plan = plan;
        // Must come before AddRadialMenu, which needs both the map and the Eye that BuildStage
        // creates on the way.
        map = BuildMap(Root.Child(nameof(GameMap), Origin));
        AddRadialMenu();

        var row = this.Row(gap: 32);
        row.AddGlyphButton("minus", ButtonLook.Plain).OnClick(() => StepGrade(-1));
        gradeText = row.AddText("", Theme.Strong).Wide(100);
        row.AddGlyphButton("plus").OnClick(() => StepGrade(1));
        AddOption(row, "遮罩", map.GridManager.ShowGridHUD);
        AddOption(row, "热卖", SetHotSale);
        // Started last because Playing calls ShowGrade, which writes to gradeText.
        Run(Playing());
    }

    public int Grade { get; private set; } = 1;
    public int NPCQuantity => 3;

    GameMap BuildMap(Node node)
    {
        var roster = node.Add(new NPCAgentData());
        roster.infos = [.. roster.items.Select(visitor => new NPCAgentInfo(visitor.title, visitor.BaseGold))];
        MiniPopUpUI.Build(node);
        var layers = BuildStage(node, plan.GridMap, Subject);
        layers["fence"].Node.Add(new CellCollider(layers["fence"].Has) { Layer = Layers.Obstacle });
        AddPlots(node.Child("Plots"));
        // Plan positions are relative to the map node. Points handed over as world positions
        // therefore get Origin added, so a start at (3, 1) becomes (3, 201), while children such
        // as the plots use theirs unchanged.
        return node.Add(new GameMap(this)
        {
            FilePath = "GridMap",
            UnlockGrade = 1,
            SaveObjectRoot = node.Child("Facilities"),
            GrassTilemap = layers["long_grass"],
            GridManager = node.Child("Grid", new Vector2(0, HalfGrid.Y)).Add(new GridManager
            {
                GridSize = HalfGrid, LayerMask = Layers.Footprint, LockAreaTilemap = AddLockArea(node, layers["long_grass"].TileSet), Order = 1,
            }),
            PathMap = node.Add(new NavigationGrid(plan.GridMap.Bounds, Layers.Obstacle)),
            NPCRoot = node.Child("Visitors"),
            ThiefRoot = node.Child("Thieves"),
            NPCPointStart = [.. plan.GridMap.All("start").Select(point => Origin + point.Position)],
            NPCPointEnd = Origin + plan.GridMap.Point("end"),
        });
    }

    /// <summary>
    /// The collider takes its cells from the layer through Has, and sits on the Footprint layer
    /// that GridManager uses as its mask. The node's scale makes one lock tile cover LockTileSide
    /// cells each way.
    /// </summary>
    static TileLayer AddLockArea(Node parent, TileSet tiles)
    {
        var node = new Node(parent, "LockArea") { Tag = Tags.LockArea, Scale = new Vector2(GameMap.LockTileSide) };
        var layer = node.Add(new TileLayer(tiles) { IsEnabled = false });
        node.Add(new CellCollider(layer.Has) { Layer = Layers.Footprint, IsTrigger = true });
        return layer;
    }

    void AddPlots(Node plots)
    {
        foreach (var placed in plan.GridMap.All("plot"))
        {
            var plot = new Node(plots, "Plot") { Tag = Tags.PlaceArea, LocalPosition = placed.Position };
            plot.Add(new BoxCollider(placed.Size) { Layer = Layers.Footprint, IsTrigger = true });
            plot.Add(new 土地参数设置());
        }

        // Added after the loop, when the plots already exist beneath the same node.
        plots.Add(new 土地参数设置管理器(默认_固定: true));
    }

    void AddRadialMenu()
    {
        // Three choices 56 degrees apart around straight up land at 146, 90 and 34 degrees, so
        // they read from left to right in the order added.
        var layout = new CircleLayoutGroup { radius = 160, angleDelta = 56, startDirection = 1, childSize = new Vector2(128, 132) };
        var menu = map.Node.Add(new NewInteractiveBubbleUI(Eye!, layout));
        AddChoice("icon/seedling", "补货", stall => stall.Stock(stall.Ware));
        AddChoice("icon/rotate", "换货", stall => stall.Stock(WareAfter(stall.Ware)));
        AddChoice("icon/sell", "清空", stall => stall.Empty());
        Eye!.Add(new TouchGestures()).Clicked.Listen(touch =>
        {
            if (PlaceItem.At(Eye.Get<Camera>().ToWorld(touch.Position)) is { } item) menu.OpenBubble(item);
            else menu.CloseBubble();
        });

        // The cast demands that the menu was opened on a Stall; another PlaceItem would throw.
        // Saving after the action keeps the new stock for the next LoadFile.
        void AddChoice(string icon, string caption, Action<Stall> act) => menu.AddBubble(icon, caption, item =>
        {
            act((Stall)item);
            map.SaveFile();
        });
    }

    /// <summary>
    /// Steps through the wares and wraps round: with A, B, C, B gives C and C gives A. A null or
    /// unlisted ware skips the whole list and gives A too. The list must not be empty, since its
    /// first element is read on every call.
    /// </summary>
    GrowPlant WareAfter(GrowPlant? ware) => plan.Wares.SkipWhile(other => other != ware).Skip(1).FirstOrDefault(plan.Wares[0]);

    IEnumerable<Wait> Playing()
    {
        map.LoadFile();
        // Stalls are put up only when loading left nothing under SaveObjectRoot, so saved ones are
        // not doubled.
        if (map.SaveObjectRoot.Children.Count == 0) PutUpStalls();
        ShowGrade();

        // Nobody comes, and no coins ring, before the page has been looked at.
        yield return Wait.Until(() => WorldManager.Current.HasLoaded && IsActive);
        map.RefreshingNPC();
        map.Every(1, map.OnSecond);
    }

    void PutUpStalls()
    {
        // Zip stops at the shorter list: five stall points and three wares make three stalls.
        foreach (var (placed, ware) in plan.GridMap.All("stall").Zip(plan.Wares))
        {
            ((Stall)map.SaveObjectRoot.Place(Stall.Prefab, Origin + placed.Position)).Stock(ware);
        }
    }

    void SetHotSale(bool isOn)
    {
        if (isOn) map.StartHotSale();
        else map.EndHotSale();
    }

    void StepGrade(int step)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        Grade = Math.Clamp(Grade + step, 1, TopGrade);
        ShowGrade();
    }

    void ShowGrade()
    {
        gradeText.Text = $"Lv.{Grade}";
        map.SetGradeGrid(Grade);
        // SetGradeGrid acts at once, but the grid is examined two physics steps later, which
        // leaves time for collider changes to take effect.
        After(2 * GameTime.PhysicsStep, map.GridManager.DetectionGrid);
    }
}
