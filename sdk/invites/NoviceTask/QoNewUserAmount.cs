namespace Quarlo.Sdk.Invites;

/// <summary>The new-user envelope.</summary>
public sealed class QoNewUserAmount
{
    /// <summary>Its amount, in points; for an envelope of points, those that were added.</summary>
    public double cash { get; set; }

    public string currency { get; set; } = "";
    public string withdrawType { get; set; } = "";
    public string withdrawTypeIcon { get; set; } = "";

    /// <summary>1 when a rewarded video follows the take.</summary>
    public int video { get; set; }

    /// <summary>1 for cash; anything else for points.</summary>
    public int rewardType { get; set; }

    public QoNewUserEcpmItem[] ecpmItems { get; set; } = [];
}

/// <summary>A range of first-ad earnings, and whether its players get the envelope.</summary>
public sealed class QoNewUserEcpmItem
{
    public double minECPM { get; set; }

    /// <summary>Negative when there is no upper bound.</summary>
    public double maxECPM { get; set; }

    public int canTake { get; set; }
    public int id { get; set; }

    /// <summary>Whether this band withholds the envelope from the player; if so, that is logged and reported.</summary>
    public bool Withholds()
    {
        var ecpm = PlatformUtil.GetInstance().GetFirstAdEcpm();
        if (!(ecpm > 0 && canTake == 0 && minECPM <= ecpm && (ecpm < maxECPM || maxECPM < 0)))
            return false;
        Log.Info($"<color=#FF0000>新人红包对应{ecpm}配置为关</color>");
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_hide, ("ecpm", $"{ecpm:0.######}"));
        return true;
    }
}
