using System.Net;
using System.Net.Mime;
using System.Text;

namespace Orvane.Game.Services;

/// <summary>The way to the store operator's gift-code service.</summary>
public static class GiftCodeService
{
    const string Path = "/api/v1.0/cdk/game/submit-simple";
    const int LongestAnswer = 1 << 20;

    /// <summary>None for a host that is not set, or to which a code would travel unencrypted over a network.</summary>
    public static Uri? AddressAt(string host) =>
        Uri.TryCreate(host.Contains("://") ? host : $"https://{host}", UriKind.Absolute, out var site)
        && site is { Scheme: "https" } or { Scheme: "http", IsLoopback: true } ? new Uri(site, Path) : null;

    /// <summary>Does all its work on other threads: even setting up a connection can take longer than a frame.</summary>
    /// <remarks>A redirect is not followed, since it could send the code on from a loopback address over a plain network.</remarks>
    public static Task<Answer> Post(Uri address, string json, CancellationToken cancellation) => Task.Run(async () =>
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = false });
        http.MaxResponseContentBufferSize = LongestAnswer;
        using var body = new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);
        using var response = await http.PostAsync(address, body, cancellation);
        var isSuccess = response.IsSuccessStatusCode || response.StatusCode == HttpStatusCode.NotModified;
        return new Answer(isSuccess, await response.Content.ReadAsStringAsync(cancellation));
    }, cancellation);

    public sealed record Answer(bool IsSuccess, string Text);
}
