using System.Text.RegularExpressions;

namespace Orvane.Testing;

/// <summary>The interface as a player sees it.</summary>
public sealed partial class Screen(HeadlessGame game)
{
    UiSystem Ui => game.Runtime.System<UiSystem>();

    /// <summary>Whether some text in view contains this.</summary>
    public bool Shows(string text) => Ui.Visible<Label>().Any(label => label.PlainText.Contains(text, StringComparison.Ordinal));

    /// <summary>The widgets with just this text or name, in view or not. With <paramref name="beside"/>, only those closest to that text.</summary>
    public IEnumerable<Widget> Named(string name, string? beside = null)
    {
        var scenes = game.Runtime.Scenes;
        List<Widget> all = [.. scenes.Root.FindAll<Widget>(), .. scenes.Persistent.FindAll<Widget>()];
        var named = all.FindAll(widget => IsCalled(widget, name));
        return beside is null ? named : all.Where(widget => IsCalled(widget, beside)).SelectMany(landmark => ClosestTo(landmark, named));
    }

    /// <summary>Whether a tap on the middle of what shows of the widget would reach a control that it is part of, or that is part of it.</summary>
    public bool CanTap(Widget widget) =>
        widget.VisibleRect is { IsEmpty: false } seen
        && Ui.TopAt(seen.Centre) is { AnswersTaps: true, IsUsable: true } hit and not ScrollView
        && (widget.IsWithin(hit) || hit.IsWithin(widget));

    /// <summary>Every control that a tap could reach just now.</summary>
    public List<Widget> Controls() => [.. Ui.Visible<Widget>().Where(widget => widget.AnswersTaps && CanTap(widget))];

    /// <summary>The list in reach that has scrolled the middle of this widget out of view, if any.</summary>
    public ScrollView? ListHiding(Widget widget) =>
        widget.Container?.FindAbove<ScrollView>() is { VisibleRect: { IsEmpty: false } view } list
        && !view.Contains(widget.ScreenRect.Centre)
        && Ui.TopAt(view.Centre)?.IsWithin(list) == true ? list : null;

    public Widget? TopAt(Vector2 point) => Ui.TopAt(point);

    /// <summary>What is wrong with the texts in view.</summary>
    public IEnumerable<string> Flaws()
    {
        foreach (var label in Ui.Visible<Label>())
        {
            if (label.ReadsTags && RawMarkup().IsMatch(label.PlainText)) yield return $"'{label.PlainText}' shows raw markup ({label}).";
            if (label.IsOverflowing) yield return $"'{label.PlainText}' does not fit its {label.Bounds.Size} ({label}).";
        }
    }

    static bool IsCalled(Widget widget, string name) => widget.Name == name || (widget is Label label && label.PlainText.Trim() == name);

    static List<Widget> ClosestTo(Widget landmark, List<Widget> widgets)
    {
        for (var around = landmark; around is not null; around = around.Container)
        {
            if (widgets.FindAll(widget => widget.IsWithin(around)) is [_, ..] found) return found;
        }
        return [];
    }

    [GeneratedRegex(@"</?[a-z]+[ =>]|\{\d+[:}]")]
    private static partial Regex RawMarkup();
}
