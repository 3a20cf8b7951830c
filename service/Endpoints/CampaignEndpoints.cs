/*
 * Answers a signed query about which campaigns target the player, accepts impressions and clicks
 * without returning data, and counts visits. Targets recomputes the signature from the request's
 * own fields and compares it before it reads the list of campaigns. Visits are kept as claims and
 * have no effect on the targeting.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quarlo.Service;

/// <summary>Plays the shop whose campaign the lucky draw offers, and remembers the visits that the host reports.</summary>
internal sealed class CampaignEndpoints(Catalogue catalogue) : IEndpoints
{
    /// <summary>Where an offer's link leads.</summary>
    public const string ClickPath = "/t/";

    /// <summary>What the host adds to the address of an impression or a click.</summary>
    public static readonly Fields Tracking = new(texts: "url");

    private const string ApiName = "/marketing/rta/adrequest";
    private const string Visit = "campaign_visit";

    private readonly Campaign campaign = catalogue.Read<Section>("lucky-draw").Campaign;

    public void Map(Routes routes)
    {
        routes.Get(
            "/rest" + ApiName, Targets,
            new(texts: "app_key, timestamp, sign_method, country, member_id, gaid, sign", objects: "campaign_id_list"),
            Access.Open);
        routes.Get("/i/", _ => null, Tracking, Access.Open);
        routes.Get("/cm/", _ => null, Tracking, Access.Open);
        // The day is the claim's key, so only the first visit of a day is answered with true.
        routes.Post(Services.Game + "/api/game/lazada/visit", call => new { first = call.Claims.TryOnce(Visit, call.Today) });
        routes.Get(Services.Game + "/api/game/lazada/query", call => call.Claims.Count(Visit, call.Today));
    }

    private static string Signature(Call call)
    {
        // Names and values follow ApiName without separators, in ordinal order: app_key=k and
        // country=X append "app_keykcountryX". The caller must order and join them alike and leave
        // out empty fields, or the hashes differ.
        var signed = call.Input.Fields.Where(field => field.Key != "sign" && field.Value != "")
            .OrderBy(field => field.Key, StringComparer.Ordinal)
            .Aggregate(ApiName, (text, field) => text + field.Key + field.Value);
        var secret = Encoding.UTF8.GetBytes(call.Key("app_secret"));
        return Convert.ToHexString(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(signed)));
    }

    private RawAnswer Targets(Call call)
    {
        if (call.Input.Text("app_key") != campaign.AppKey || !Secrets.Match(Signature(call), call.Input.Text("sign")))
            throw new Refusal(Refusal.BadSignature, "The signature does not match.");
        // The answer keeps the order of the request and lists untargeted ids too, with false.
        var target_list = call.Input.Object<List<string>>("campaign_id_list")
            .ConvertAll(id => new { campaign_id = id, target = campaign.Targeted.Contains(id) });
        return RawAnswer.Json(new { code = "0", data = new { target_list, token = call.Random.GetHexString(32) } });
    }

    private sealed record Section(Campaign Campaign);

    private sealed record Campaign(string AppKey, List<string> Targeted);
}
