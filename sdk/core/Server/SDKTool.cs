using System.Text.RegularExpressions;

namespace Quarlo.Sdk;

/// <summary>
/// The transport under <see cref="Request"/>, and a few display helpers. Success here means only that the server answered
/// with status 200.
/// </summary>
public static partial class SDKTool
{
    private const double PostTimeout = 20;
    private const double GetTimeout = 10;

    public static void SendPostRequest(string url, string? bodyStr, Action<string>? success, Action<string>? fail)
    {
        if (FrameConst.loginInfo is null || FrameConst.AdHeader is null)
        {
            fail?.Invoke("login info is null");
            return;
        }
        var call = new HttpCall(HttpMethod.Post, url) { Body = bodyStr, Headers = AccountHeaders(), Timeout = PostTimeout };
        Run.Current.Http.Send(call, reply =>
        {
            var text = reply.Text;
            var outcome = reply.IsOk ? Secrets.Mask(text) : $"{reply.Error}, 服务器返回结果={Secrets.Mask(text)}";
            Log.Info($"<color=#00FF00>POST</color> {Secrets.Mask(url)} ,参数={Secrets.Mask(bodyStr)}, "
                + $"返回结果={outcome},结果码={reply.Status}");
            (reply.IsOk ? success : fail)?.Invoke(text ?? reply.Error ?? "");
        });
    }

    public static void SendGetRequest(
        string url, (string Key, object? Value)[]? data, Action<string>? success, Action<string>? fail)
    {
        if (FrameConst.loginInfo is null)
        {
            Log.Error("logininfo is null");
            fail?.Invoke("logininfo is null");
            return;
        }
        Log.Info("header: " + Secrets.MaskAll(FrameConst.AdHeader));
        Get(data is null ? url : $"{url}?{Links.Query(data)}", AccountHeaders(), success, fail);
    }

    /// <summary>A GET to another party, without the account's headers.</summary>
    public static void SendOutsideRequest(string fullUrl, Action<string>? success, Action<string>? fail) =>
        Get(fullUrl, [], success, fail);

    /// <summary>Visits a tracking link; the outcome is only logged.</summary>
    public static void PingUrl(string fullUrl) => SDKGaming.instance.Node.StartTask(UrlRequest(fullUrl));

    /// <summary>A step-wise task that visits a link and ends when the visit has.</summary>
    public static IEnumerable<Wait> UrlRequest(string fullUrl)
    {
        var isOver = false;
        SendOutsideRequest(fullUrl, _ => isOver = true, _ => isOver = true);
        yield return Wait.Until(() => isOver);
    }

    /// <summary>Fetches the client configuration, which travels as a text that holds JSON.</summary>
    public static void GetConfig(Action<ConfigModel>? success, Action<string>? fail) =>
        Request.Post(FrameConst.ServerHost + "/api/game/config", Request.SpacedData(("gameCode", "client_json")))
            .LogFailure("请求通用配置失败")
            .Send<GameConfigAnswer>(
                answer =>
                {
                    if (Json.Read<ConfigModel>(answer.config) is { } config)
                        success?.Invoke(config);
                    else
                        fail?.Invoke("The answer holds no client configuration");
                },
                failure => fail?.Invoke(failure.Message));

    /// <summary>A step-wise task that waits and then acts.</summary>
    public static IEnumerable<Wait> Invoke(float delayTime, Action action)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    /// <summary>The colour of the digits RRGGBBAA.</summary>
    public static Color HexToColor(string hex) =>
        Color.TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    /// <summary>Shows a coin kind's own icon, or else the picture at <paramref name="url"/>.</summary>
    public static void SetCurrencyIcon(Image? image, string sysCode, string? url)
    {
        if (image is null)
            return;
        if (SDKConfig.Instance.currencyConfig.LastOrDefault(kind => kind.sysCode == sysCode)?.FindSprite() is { } icon)
            (image.Sprite, image.KeepAspect) = (icon, true);
        else if (!string.IsNullOrEmpty(url))
            LoadUtils.SetImage(url, image);
    }

    /// <summary>Sorts the particles under a node. With a negative order they stay where their page draws them.</summary>
    public static void SetParticleLayer(Node particalRoot, string sortingLayerName, int sortingOrder)
    {
        foreach (var emitter in particalRoot.GetInChildren<ParticleEmitter>().ToList())
        {
            if (sortingOrder >= 0)
                emitter.Node.GetOrAdd<Canvas>().SortingOrder = sortingOrder;
            emitter.Node.Get<Canvas>()?.SortingLayer = sortingLayerName;
        }
    }

    public static bool IsPhone() => Run.Current.Stage.Root.Size is var screen && screen.Y / screen.X > 1.5f;

    /// <summary>Sends a GET on terms of its own; the log shows <paramref name="shownUrl"/> for it.</summary>
    internal static void Get(HttpCall call, string shownUrl, Action<string>? success, Action<string>? fail) =>
        Run.Current.Http.Send(call, reply =>
        {
            var text = reply.IsOk ? NullsAsEmptyTexts(reply.Text ?? "") : reply.Error ?? "";
            Log.Info($"<color=#00FF00>Get</color> {Secrets.Mask(shownUrl)} ,返回结果={Secrets.Mask(text)},结果码={reply.Status}");
            (reply.IsOk ? success : fail)?.Invoke(text);
        });

    private static void Get(string url, Dictionary<string, string> headers, Action<string>? success, Action<string>? fail) =>
        Get(new HttpCall(HttpMethod.Get, url) { Headers = headers, Timeout = GetTimeout }, url, success, fail);

    private static Dictionary<string, string> AccountHeaders()
    {
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };
        if (FrameConst.AdHeader is { } header)
            headers["Authorization"] = header;
        return headers;
    }

    private static string NullsAsEmptyTexts(string json) =>
        StringOrNull().Replace(json, match => match.Value == ":null" ? ":\"\"" : match.Value);

    // Strings are matched as well, so that the search never looks inside one.
    [GeneratedRegex("""
        "(?>[^"\\]+|\\.)*"?|:null
        """)]
    private static partial Regex StringOrNull();
}
