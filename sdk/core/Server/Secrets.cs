using System.Text.RegularExpressions;

namespace Quarlo.Sdk;

/// <summary>Keeps secrets out of the log. It works on the text, so spacing stays and a broken answer is masked as well.</summary>
public static partial class Secrets
{
    private const string Stars = "***";

    private static readonly HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        "accessToken", "token", "rta_token", "signature", "deviceId", "gaid", "pw",
        "cardNumber", "cvc", "expiry",
        "payeeAccount", "payeeName", "email", "phone", "address",
    };

    /// <summary>Masks the secret values in JSON, in JSON held by a string, in a query and in a message of the host.</summary>
    public static string Mask(string? text)
    {
        text = LoginHeader().Replace(text ?? "", header => MaskAll(header.Value));
        text = QueryPair().Replace(text, pair => Names.Contains(pair.Groups["name"].Value) ? Hide(pair, Stars) : pair.Value);

        // Beside an address, a name is a person's; elsewhere it is a product's or a task's.
        var isDelivery = text.Contains("\"address\"");
        return Member().Replace(text, member =>
            member.Groups["name"].Value is var name && (Names.Contains(name) || (isDelivery && name == "name"))
                ? Hide(member, Json.Quote(Stars))
                : MaskInside(member));
    }

    /// <summary>Masks the value of every key of a header; the names stay.</summary>
    public static string MaskAll(string? header) => header switch
    {
        null or "" => "",
        _ when Member().IsMatch(header) => Member().Replace(header, member => Hide(member, Json.Quote(Stars))),
        _ => Stars,
    };

    private static string MaskInside(Match member) =>
        member.Groups["value"].Value is var value && value.Contains('\\') && Json.Read<string>(value) is { } inner
            && Mask(inner) is var masked && masked != inner
                ? Hide(member, Json.Quote(masked))
                : member.Value;

    private static string Hide(Match pair, string replacement) =>
        pair.Value[..(pair.Groups["value"].Index - pair.Index)] + replacement;

    [GeneratedRegex("""
        "(?<name>[\w.-]+)"\s*:\s*(?<value>"(?>[^"\\]+|\\.)*"?|[\w.+-]+)
        """)]
    private static partial Regex Member();

    [GeneratedRegex("""[?&](?<name>\w+)=(?<value>[^&\s"\\]*)""")]
    private static partial Regex QueryPair();

    // The host's login message is id|1|login|header.
    [GeneratedRegex("""(?<=\|1\|\{[^|]*\|)[^|]+""")]
    private static partial Regex LoginHeader();
}
