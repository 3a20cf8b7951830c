using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quarlo.Sdk;

/// <summary>Signs the request header in the way that the servers check it.</summary>
public static class HeaderUtils
{
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>
    /// Gives the header a fresh time stamp and signature, which every later request carries too. The stamp is read from the
    /// servers' clock, which login set, because the servers refuse one far from their own time and devices are often set wrong.
    /// </summary>
    public static void ChangeHeader()
    {
        if (Json.Parse(FrameConst.AdHeader) is not JsonObject header)
            return;
        var timestamp = $"{new DateTimeOffset(TimeMgr.Instance.NowTime, TimeSpan.Zero).ToUnixTimeSeconds()}";
        var key = SettingsAssets.Current.Secret("signingKey");
        header["timestamp"] = timestamp;
        header["signature"] = ToMD5($"prdId={TextOf("prdId")}&deviceId={TextOf("deviceId")}&timestamp={timestamp}&key={key}");
        FrameConst.AdHeader = Json.Write(header);

        string? TextOf(string name) => header[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
    }

    /// <summary>The digest of the escaped text, in lower-case hexadecimal.</summary>
    public static string ToMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(UrlEncode(str))));

    /// <summary>The servers' own escaping: unlike the standard one it leaves blanks, asterisks and parentheses alone.</summary>
    public static string UrlEncode(string str) => string.Concat(str.Select(Escape));

    private static string Escape(char unit) => unit is < ' ' or > '~' || Reserved.Contains(unit)
        ? string.Concat(Encoding.UTF8.GetBytes([unit]).Select(value => $"%{value:X2}"))
        : unit.ToString();
}
