/*
 * Sends requests to every address that the service lists, so a new route is covered without a new
 * test. Sound supplies a valid value for each field; the tests replace one field at a time with a
 * value from Odd or WrongKinds and check the code of the reply. Which fields to spoil comes from
 * two sources: FieldsOf asks the route itself, and DocumentedRequests reads the protocol. A field
 * that either source names therefore needs an entry in Sound.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class EveryRouteTests : IDisposable
{
    /// <summary>A sound value, of its kind, for every field that a route asks for or the protocol names.</summary>
    private const string Sound = """
        {
          "deviceId": "device-2", "prdId": "sunnysprig", "country": "BR", "app_key": "648215", "sign": "00", "pw": "1234",
          "userId": 100001, "gameCode": "login", "gameLevel": 3, "businessCode": "daily_bonus", "id": 11, "amount": 0,
          "withdrawType": "Wallet", "exts": {"payeeAccount": "a"}, "email": "a@example.org", "sysCode": "coin",
          "coinCode": "10220", "coinCount": 1, "coinType": "friend_ad", "pageNum": 1, "pageNo": 1, "pageSize": 5,
          "goodsId": 101, "taskId": 11, "address": "a", "name": "a", "phone": "1", "chooseIndex": 1, "redeemCode": "QUARLO",
          "pkgName": "sample.sunnysprig", "network": "a", "trackerName": "a",
          "clickLabel": {"inviteCode": "a", "inviteType": "2"}, "gameCoin": 120, "gaid": "a", "backup": "a",
          "doublesRequestId": "a", "url": "http://127.0.0.1/sample", "timestamp": "1773144000000", "sign_method": "sha256",
          "member_id": "a", "campaign_id_list": ["11040000832475"]
        }
        """;

    /// <summary>
    /// Must stay above Odd, which includes it: static fields are initialised in the order of the
    /// text, so below it Odd would hold a null.
    /// </summary>
    private static readonly string Oversized = $"\"{new string('9', 5000)}\"";

    /// <summary>As JSON. None is a number that any request could mean.</summary>
    private static readonly string[] Odd =
    [
        "-1", "1e300", "\"NaN\"", "null", "true", "[null]", """{"payeeAccount": null}""", "\" \"", """ "\u0000\ud800" """,
        """ "\u0000' OR 1=1 --{0}../" """, Oversized,
    ];

    /// <summary>As JSON, values that a field of each kind is never sent as.</summary>
    private static readonly Dictionary<JsonValueKind, string[]> WrongKinds = new()
    {
        [JsonValueKind.String] = ["""{"o": 1}""", """["a"]""", "true"],
        [JsonValueKind.Number] = ["""{"o": 1}""", "[1]", "false"],
        [JsonValueKind.Object] = ["[true]", "true", "1"],
        [JsonValueKind.Array] = ["true", "1"],
    };

    /// <summary>
    /// The assistCode has the same value as the pw in Sound.
    /// </summary>
    private readonly ServiceClient client =
        new(keys: new Dictionary<string, string> { ["assistCode"] = "1234", ["app_secret"] = "secret" });

    public void Dispose() => client.Dispose();

    [Fact]
    public void Only_the_login_the_pictures_and_the_other_parties_answer_without_a_token()
    {
        // A token that is present but wrong, so the routes must check it and not just look for it.
        client.Header["accessToken"] = "wrong";

        // An address counts as open unless it answers with a JSON object whose code is
        // NotLoggedIn. Raw content such as a picture is thus open, and so is any other refusal.
        var open = client.Service.Addresses.Where(address =>
            client.Send(address.Method, address.Path, Sound) is not { Content: [(byte)'{', ..], Code: Refusal.NotLoggedIn });

        // The found paths are sorted ordinally, so the expected list has to be kept in that order
        // too.
        Assert.Equal(
            [
                "/cm/", "/i/", Services.Account + "/api/account/login", "/pictures/", "/rest/marketing/rta/adrequest",
                "/sample", "/sample/", "/t/", "/v1/materials/get",
            ],
            open.Select(address => address.Path).Order(StringComparer.Ordinal));
    }

    // The client throws when a request ends in a fault of the service.
    [Fact]
    public void No_odd_field_is_a_fault_and_odd_numbers_and_oversized_fields_are_refused()
    {
        var sound = JsonNode.Parse(Sound)!.AsObject();
        var documented = DocumentedRequests.Of(client.Service);
        var tried = new HashSet<string>();
        client.Signed();
        foreach (var (method, path) in client.Service.Addresses)
        {
            // The union adds the optional fields, which a route never reports as missing; an
            // address that the protocol doesn't list adds none.
            var required = FieldsOf(method, path, sound);
            foreach (var field in required.Union(documented.GetValueOrDefault((method, path), [])))
            {
                tried.Add(field);
                // The body is joined as text, so that an odd value reaches the service exactly as
                // written, with escapes such as a lone surrogate that a JSON writer might alter.
                var others = sound.Where(member => member.Key != field)
                    .Select(member => $"\"{member.Key}\": {member.Value!.ToJsonString()}");
                foreach (var odd in Odd)
                {
                    // An amount of true must be refused as malformed, whereas a name of one space
                    // may get any code as long as it causes no fault.
                    var reply = client.Send(method, path, $"{{{string.Join(',', others)}, \"{field}\": {odd}}}");
                    // A null is no value, which a field that the route can do without may be.
                    if (odd == Oversized
                        || sound[field]!.GetValueKind() == JsonValueKind.Number && (odd != "null" || required.Contains(field)))
                        Assert.True(reply.Code == Refusal.Malformed, $"{path} answered {reply.Code} to {field} = {odd}");
                }
            }
        }

        // Fails when Sound has a field that no route asks for and the protocol doesn't name, which
        // keeps the sample from gathering stale entries.
        Assert.Empty(sound.Select(member => member.Key).Except(tried));
    }

    // What the route says it takes is what it checks, so the protocol and the service must name the same fields.
    [Fact]
    public void Each_route_takes_the_fields_that_the_protocol_names_for_it_of_the_kinds_that_clients_send()
    {
        var sound = JsonNode.Parse(Sound)!.AsObject();
        var documented = DocumentedRequests.Of(client.Service);

        foreach (var (method, path) in client.Service.Addresses)
        {
            // Both lists are sorted and compared whole, so a field missing on either side fails.
            // The kinds are then held against those of the values in Sound.
            var declared = client.Service.FieldsAt(method, path);
            Assert.Equal(
                documented.GetValueOrDefault((method, path), []).Order(StringComparer.Ordinal),
                declared.Keys.Order(StringComparer.Ordinal));
            Assert.All(declared, field => Assert.True(
                field.Value == KindOf(sound[field.Key]!), $"{method} {path} takes \"{field.Key}\" as {field.Value}"));
        }
    }

    [Fact]
    public void A_field_of_the_wrong_kind_a_data_that_is_no_object_or_an_id_or_game_code_that_is_no_text_is_refused_and_books_nothing()
    {
        var sound = JsonNode.Parse(Sound)!.AsObject();
        var documented = DocumentedRequests.Of(client.Service);
        client.Signed();
        foreach (var (method, path) in client.Service.Addresses)
        {
            // Also those that the route does not read: a field of the wrong kind is a faulty client, whatever the field.
            var spoilt = FieldsOf(method, path, sound).Union(documented.GetValueOrDefault((method, path), []))
                .SelectMany(field => WrongKinds[sound[field]!.GetValueKind()].Select(value => (field, value)))
                .Concat([("data", "[1, 2]"), ("data", "\"a\""), ("requestId", """{"o": 1}"""), ("requestId", "7")])
                .Concat([("gameCode", "5"), ("gameCode", "5.5"), ("gameCode", "-1")]);
            // WrongKinds offers no number for a text field, so numbers for requestId and gameCode
            // are added by hand. The added fields go to each route, whether it names them or not.
            foreach (var (field, value) in spoilt)
            {
                var others = sound.Where(member => member.Key != field)
                    .Select(member => $"\"{member.Key}\": {member.Value!.ToJsonString()}");
                // Read anew before each request, so a difference belongs to that request alone.
                // FieldsOf has finished by now, so what its probes may have booked doesn't count.
                var rows = client.Rows();

                var reply = client.Send(method, path, $"{{{string.Join(',', others)}, \"{field}\": {value}}}");

                Assert.True(reply.Code == Refusal.Malformed, $"{method} {path} answered {reply.Code} to {field} = {value}");
                Assert.Equal(rows, client.Rows());
            }
        }
    }

    [Theory]
    [InlineData("/api/activity/redeem")]
    [InlineData("/api/game/daily_task/finished")]
    [InlineData("/api/game/withdraw/apply")]
    [InlineData("/api/invitation_ad/take_coin")]
    [InlineData("/api/newcomer_task/take")]
    [InlineData("/api/coin_wall/take")]
    [InlineData("/api/online_shop/sign")]
    public void A_claim_that_arrives_many_times_at_once_is_granted_once(string path)
    {
        // Sent before the race whatever the path, so that the claims find the app opened and goods
        // 101 chosen.
        client.Post(Services.Attribution + "/api/app/opened", Sound);
        client.Post(Services.Game + "/api/online_shop/choose", Sound);

        // Sixteen equal claims run in parallel, so that several can pass a check before one of
        // them is booked. Exactly one code may be 0; the other fifteen must be refusals.
        var codes = Enumerable.Range(0, 16).AsParallel().Select(_ => client.Post(Services.Game + path, Sound).Code).ToList();

        Assert.Single(codes, 0);
    }

    /// <summary>
    /// An array falls under Object too, so campaign_id_list is expected to be declared as one.
    /// </summary>
    private static FieldKind KindOf(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.String => FieldKind.Text,
        JsonValueKind.Number => FieldKind.Number,
        _ => FieldKind.Object,
    };

    /// <summary>The fields that a route needs, learnt by giving it each one that it says is missing.</summary>
    private List<string> FieldsOf(string method, string path, JsonObject sound)
    {
        // Starts from an empty object. If the route answers that "deviceId" must be something,
        // that field is added from Sound and the request repeated, until the message no longer has
        // this form. The last probe may therefore be carried out in earnest. A field named twice
        // makes Add throw, so the loop can't run forever. The clone is needed because a JsonNode
        // can have only one parent.
        var given = new JsonObject();
        while (client.Send(method, path, given.ToJsonString()) is { Content: [(byte)'{', ..] } reply
            && Regex.Match(reply.Msg, "^\"(\\w+)\" must be") is { Success: true, Groups: [_, { Value: var field }] })
            given.Add(field, sound[field]!.DeepClone());
        return [.. given.Select(member => member.Key)];
    }
}
