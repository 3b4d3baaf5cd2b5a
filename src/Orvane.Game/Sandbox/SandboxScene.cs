using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Sandbox;

/// <summary>
/// A place to try out what the game proper does not use. It is a town of one map, in which time stands still,
/// with a page of exhibits in place of the HUD. Its saves are kept apart, and no way leads out of it.
/// </summary>
public sealed class SandboxScene(IReadOnlyList<SandboxPage> pages, Panel dock) : Behaviour
{
    public const float DockHeight = 500;

    const float DockWidth = 1064;

    public static void Build(Node root)
    {
        var plan = root.Runtime.Data.Sheet<SandboxPlan>();
        TownScene.Build(root, [plan.Yard]);
        TownGameManager.instance.IsTimeless = true;

        // Whatever was felled last time stands again.
        SaveManager.DeleteFile(TownGameManager.instance._TownMapManagers[0].FileName);
        KeepOnlyActionBar(InventoryUIManager.Instance.Hud);

        var dock = new Panel(new ScreenCanvas(root, "Sandbox", CanvasOrder.Hud), "沙盒").At(Anchor.Bottom).Sized(DockWidth, DockHeight);
        dock.Padded(new Insets(48, 80, 48, 44)).AsColumn(gap: 8);
        SandboxPage[] pages =
        [
            new InventoryPage(dock, plan), new EffectsPage(dock, plan), new GridMapPage(dock, plan),
            new TouchPage(dock, plan), new DiagnosticsPage(dock, plan), new DefinitionsPage(dock),
        ];
        var scene = root.Add(new SandboxScene(pages, dock));
        new TabBar(dock, pages.Select(page => page.Name)).Picked.Listen(scene.TurnTo);
        scene.Show(pages[0]);
    }

    static void KeepOnlyActionBar(Widget hud)
    {
        var actions = hud.FindAll<HandItemUI>(includeHidden: true).Single().At(Anchor.BottomRight, 32, DockHeight + 56);
        foreach (var part in hud.Children) part.IsActive = part == actions;
    }

    void TurnTo(int index)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        Show(pages[index]);
    }

    void Show(SandboxPage shown)
    {
        dock.TitleText.Text = $"沙盒 · {shown.Title}";
        foreach (var page in pages)
        {
            page.IsActive = page == shown;
            page.Eye?.IsActive = page == shown;
        }

        TownCamera.instance.Node.IsActive = shown.Eye is null;
        if (shown.Eye is null) InventoryUIManager.Instance.ShowUI();
        else InventoryUIManager.Instance.HideUI();
    }
}
