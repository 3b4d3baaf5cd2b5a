using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Shows a player who stands at a crop or an animal how far it has grown, and what it has been given today.</summary>
/// <param name="fill">Calls <see cref="Show"/>.</param>
/// <param name="needs">The icons of what it needs every day.</param>
public sealed class CareBar(Collider area, Action<CareBar> fill, params string[] needs) : Behaviour
{
    static readonly Color Lacking = new(0.4f, 0.4f, 0.4f);

    // Clear of the head of whoever is reading it.
    static readonly Vector2 Place = new(0, 1.9f);

    readonly List<Image> icons = [];
    HUDProgress? _HUDProgress;
    (int Day, int Days, string Name)? shown;

    /// <param name="given">For each need, whether it is met.</param>
    public void Show(int day, int days, string name, params ReadOnlySpan<bool> given)
    {
        _HUDProgress ??= BuildBar();
        if (shown != (day, days, name)) _HUDProgress.SetProgress(day, days, name, AutoHide: false);
        shown = (day, days, name);
        for (var i = 0; i < icons.Count; i++) icons[i].Tint = given[i] ? Color.White : Lacking;
    }

    protected override void OnCreate()
    {
        area.Stayed.Listen(OnStay);
        area.Exited.Listen(OnExit);
    }

    void OnStay(Collider other)
    {
        if (other.Node.Tag == Tags.Player) fill(this);
    }

    void OnExit(Collider other)
    {
        if (other.Node.Tag != Tags.Player) return;
        _HUDProgress?.Hide();
        shown = null;
    }

    HUDProgress BuildBar()
    {
        var bar = new HUDProgress(Node, Place);
        var row = bar.Lines.Row(gap: 8).At(Anchor.Centre);
        icons.AddRange(needs.Select(need => row.AddIcon(need, side: 48)));
        return bar;
    }
}
