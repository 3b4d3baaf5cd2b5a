using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

/// <summary>Opens a web page when the widget that it is on is tapped.</summary>
public sealed class OpenURL(string URL) : Behaviour
{
    protected override void OnCreate() => Node.Get<Widget>().PointerClick.Listen(_ => Open());

    void Open()
    {
        if (WebLinks.Parse(URL) is { } link) Runtime.Device.OpenLink(link);
        else Log.Warning($"'{URL}' is not opened, as it is no web address.");
    }
}
