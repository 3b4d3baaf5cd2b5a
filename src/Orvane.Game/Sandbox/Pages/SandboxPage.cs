using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

/// <summary>One tab of the sandbox: a line of explanation over the controls of some exhibits.</summary>
public abstract class SandboxPage : Widget
{
    protected SandboxPage(Widget dock, string tab, string title, string note) : base(dock, tab)
    {
        Title = title;
        this.Fill().AsColumn(gap: 20, Anchor.Centre).AddText(note, Theme.Note);
    }

    public string Title { get; }

    /// <summary>The camera on the page's own stage. Without one, the page looks at the player in the yard.</summary>
    public Node? Eye { get; private set; }

    protected Node Root => Runtime.Scenes.Root;

    /// <summary>Lays out a map of the page's own, away from the yard, and looks at a part of it.</summary>
    protected Dictionary<string, TileLayer> BuildStage(Node stage, MapPlan map, Rect subject)
    {
        Eye = new Node(stage, "Eye") { IsActive = false };
        Eye.Add(new SoundListener());
        Eye.Add(new StageFraming(Eye.Add(new Camera { Background = Theme.Night }), subject));
        var layers = map.BuildSeasonalLayers(stage);
        foreach (var placed in map.Objects.Where(placed => placed.Kind == "scenery")) stage.AddScenery(placed.Details[0], placed.Position);
        return layers;
    }

    protected static KitButton AddAction(Widget row, string caption, Action action, ButtonLook? look = null) =>
        row.AddButton(caption, look).Wide(224).OnClick(() =>
        {
            GameSoundAudioSource.instance.PlayOneShot("Click");
            action();
        });

    protected static void AddOption(Widget row, string caption, Action<bool> set)
    {
        var pair = row.Row(gap: 8);
        pair.AddText(caption, Theme.Strong);
        pair.AddSwitch().Changed.Listen(isOn =>
        {
            GameSoundAudioSource.instance.PlayOneShot("Click");
            set(isOn);
        });
    }
}
