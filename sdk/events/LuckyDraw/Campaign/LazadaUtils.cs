/*
 * Sends one signed request about the configured campaigns and turns the answer into an offer.
 * RatRequest gathers the parameters, has SignRequest sign them, and passes the answer to
 * ReadOffer. The result comes through the finish callback, where an offer is marked by show being
 * true.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quarlo.Sdk.Events;

/// <summary>Asks the shop whether one of its campaigns is aimed at this device. Every failure ends in no offer.</summary>
public static class LazadaUtils
{
    /// <summary>
    /// Goes into the signed text only; the request itself is sent to the url from the settings.
    /// </summary>
    private const string ApiName = "/marketing/rta/adrequest";
    private const double Timeout = 30;

    public static void RatRequest(string adId, string country, Action<LazadaBean> finish)
    {
        var settings = SettingsAssets.Current.Load<LazadaSettings>("Lazada") ?? new();
        List<(string Key, object? Value)> parameters =
        [
            ("app_key", settings.app_key),
            ("timestamp", Clock.UtcNow.ToUnixTimeMilliseconds()),
            ("sign_method", "sha256"),
            ("country", country),
            ("member_id", settings.member_id),
            ("gaid", adId),
            ("campaign_id_list", Json.Write(settings.campaigns.Select(campaign => campaign.campaign_id))),
        ];
        // Added last, because the signature covers the parameters before it and cannot cover
        // itself. The secret is only the key of the hash and is not sent as a parameter.
        parameters.Add(("sign", SignRequest(parameters, SettingsAssets.Current.Secret("app_secret"), ApiName)));
        var call = new HttpCall(HttpMethod.Get, $"{settings.url}?{Links.Query(parameters)}")
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" },
            Timeout = Timeout,
        };
        SDKTool.Get(call, settings.url, answer => finish(ReadOffer(answer, settings)), _ => finish(new LazadaBean()));
    }

    /// <summary>The signature, which is made over the plain values rather than their form in the query.</summary>
    public static string SignRequest(IEnumerable<(string Key, object? Value)> parameters, string secret, string apiName)
    {
        // Pairs with an empty key or value are left out, and the rest are sorted by ordinal order,
        // whatever the device's language. With the name "/x", the pairs b=2, a=1 and an empty c
        // give the text "/xa1b2".
        var pairs = parameters.Where(pair => pair.Key != "" && $"{pair.Value}" != "")
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}{pair.Value}");
        var text = Encoding.UTF8.GetBytes(apiName + string.Concat(pairs));
        // Gives 64 hexadecimal digits in upper case.
        return Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), text));
    }

    private static LazadaBean ReadOffer(string text, LazadaSettings settings)
    {
        // The code is compared as text, so the number 0 and the string "0" both pass. The first
        // entry marked as a target decides, and its campaign must also be in the settings, which
        // supply the type and link code.
        if (Json.Parse(text) is not JsonObject answer || answer["code"]?.ToString() != "0"
            || !Json.TryMap(answer["data"], out LazadaResponse? response)
            || response.target_list.Find(entry => entry.target) is not { } aimed
            || settings.campaigns.Find(row => row.campaign_id == aimed.campaign_id) is not { } campaign)
            return new LazadaBean();

        return new LazadaBean
        {
            show = true,
            token = response.token,
            eventId = $"{Guid.NewGuid():N}",
            campaignId = campaign.campaign_id,
            campaignType = campaign.campaign_type,
            deeplink = $"{settings.gatewayDeeplink}?{Links.Query(("campaign_id", campaign.campaign_id))}",
            clickUrl = WebLink("t"),
            impressionTrackingUrl = WebLink("i"),
            clickTrackingUrl = WebLink("cm"),
        };

        // Kind "i" gives the path /i/ and the campaign's link code after the origin, with the
        // gateway page as the url parameter.
        string WebLink(string kind) =>
            $"{settings.linkOrigin}/{kind}/{campaign.linkCode}?{Links.Query(("url", settings.gatewayPage))}";
    }
}
