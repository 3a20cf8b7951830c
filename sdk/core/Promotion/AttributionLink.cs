namespace Quarlo.Sdk;

/// <summary>A link to another app that says which game sent the player. The tracker has its own names for the fields.</summary>
public static class AttributionLink
{
    /// <param name="address">The server's link to the app.</param>
    /// <param name="inviteCode">Given when the install should also count as this account's invitation.</param>
    public static string To(string address, string mediaSource, string? inviteCode = null)
    {
        var (tracker, product) = (SDKConfig.Instance.trackerHost, SDKConfig.Instance.loginConfig.prdid);
        var isTracked = tracker != "" && address.Contains(tracker, StringComparison.OrdinalIgnoreCase);
        var label = Json.Write(new { bindCode = inviteCode, inviteType = 1 });
        (string Key, object? Value)[] fields = isTracked
            ? [("label", label), ("utm_source", mediaSource), ("campaign", product)]
            : [("bindCode", inviteCode), ("pid", mediaSource), ("af_c_id", product)];
        return address + (address.Contains('?') ? '&' : '?') + Links.Query(inviteCode is null ? fields[1..] : fields);
    }
}
