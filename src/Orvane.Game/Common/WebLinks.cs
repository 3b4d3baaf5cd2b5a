namespace Orvane.Game.Common;

public static class WebLinks
{
    /// <summary>Only a web page will do: the system would as readily run a program or open a file.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
}
