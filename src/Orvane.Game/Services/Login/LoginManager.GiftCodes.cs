using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Orvane.Game.Common;

namespace Orvane.Game.Services;

// Redeeming a gift code with the store operator's service.
public sealed partial class LoginManager
{
    const string Nonce = "maiya";
    const float AnswerSeconds = 15;

    static readonly JsonSerializerOptions AnswerFormat =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true, TypeInfoResolver = Messages.Default };

    [SuppressMessage("Security", "CA5350", Justification = "The service chooses the digest.")]
    public static string GetSign(int timestamp, string nonceStr, string clientId) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{timestamp}{nonceStr}{clientId}"))));

    /// <summary>Sends a gift code off and returns at once. The outcome is shown as a toast.</summary>
    public void ActivateStoreCDK(string cdk)
    {
        if (!IsInit || !IsComposed(cdk) || !IsComposed(ID))
        {
            FailRedemption("the store is not ready, or the text is not normalised");
        }
        else if (GiftCodeService.AddressAt(Runtime.Service<Settings>().GiftCodeHost) is not { } address)
        {
            FailRedemption("giftCodeHost is not set to an HTTPS host or a loopback address");
        }
        else
        {
            var timestamp = (int)Runtime.WallClock.GetUtcNow().ToUnixTimeSeconds();
            var sign = GetSign(timestamp, Nonce, Store_clientId);
            Run(Redeem(address, new StoreCDKRequestBody(Store_clientId, cdk, ID, Nonce, timestamp, sign)));
        }
    }

    // The game carries no normalisation tables, without which string.IsNormalized passes anything. A loose accent gives a text away.
    static bool IsComposed(string text) => !text.Any(letter => char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark);

    static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)AnswerFormat.GetTypeInfo(typeof(T)));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    IEnumerable<Wait> Redeem(Uri address, StoreCDKRequestBody body)
    {
        using var giveUp = new CancellationTokenSource();
        var request = GiftCodeService.Post(address, JsonSerializer.Serialize(body, Messages.Default.StoreCDKRequestBody), giveUp.Token);
        var deadline = Time.RealNow + AnswerSeconds;
        yield return Wait.Until(() => request.IsCompleted || Time.RealNow >= deadline);

        if (request.IsCompletedSuccessfully) RequestFinishedCallback(request.Result);
        else FailRedemption(request.Exception?.InnerException?.Message ?? $"no answer within {AnswerSeconds} s");
        giveUp.Cancel();
    }

    void RequestFinishedCallback(GiftCodeService.Answer answer)
    {
        if (answer.IsSuccess && Read<StoreCDKRequest>(answer.Text) is { } granted && !granted.content_obj.Contains(null))
        {
            AndroidProcessData.ToastStringShow("兑换成功！奖励发放中...");
            Log.Info($"兑换成功！{granted.content}");
            Pay(granted.content_obj);
        }
        else if (!answer.IsSuccess && Read<StoreCDKErrorRequest>(answer.Text) is { } refusal)
        {
            AndroidProcessData.ToastStringShow($"{refusal.message}!");
            Log.Info($"{refusal.message}!");
        }
        else
        {
            FailRedemption("the answer cannot be read");
        }
    }

    static void Pay(IEnumerable<StoreCDKContent_objItem> rewards)
    {
        foreach (var (name, number) in rewards)
        {
            if (name is ADReward.Gold or ADReward.Gift && number > 0) Rewards.Pay(new ADReward(name, (int)Math.Min(number, int.MaxValue)));
        }
        // The code is spent, so its reward must not wait for the next autosave.
        WorldManager.Find()?.SaveFile();
    }

    void FailRedemption(string reason)
    {
        AndroidProcessData.ToastStringShow("兑换失败！");
        Log.Warning($"A gift code was not redeemed: {reason}");
    }

    // The service's own keys, in its order. Those of its answers that the game has no use for are passed over.
    sealed record StoreCDKRequestBody(
        string client_id, string gift_code, string character_id, string nonce_str, int timestamp, string sign);

    sealed record StoreCDKRequest(IReadOnlyList<StoreCDKContent_objItem> content_obj, string? content = null);

    sealed record StoreCDKContent_objItem(string? name = null, long number = 0);

    sealed record StoreCDKErrorRequest(string message);

    /// <summary>Written when the game is compiled: compiled to native code, it could not look these over by reflection.</summary>
    [JsonSerializable(typeof(StoreCDKRequestBody))]
    [JsonSerializable(typeof(StoreCDKRequest))]
    [JsonSerializable(typeof(StoreCDKErrorRequest))]
    sealed partial class Messages : JsonSerializerContext;
}
