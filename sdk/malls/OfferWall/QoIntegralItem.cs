namespace Quarlo.Sdk.Malls;

/// <summary>An entry of the offer wall.</summary>
public abstract class QoIntegralItemInt
{
    /// <summary>The key by which the entries are ordered.</summary>
    public int index { get; set; }
}

/// <summary>An app of the offer wall.</summary>
public sealed class QoIntegralItem : QoIntegralItemInt
{
    public int id { get; set; }
    public string prdId { get; set; } = "";
    public string image { get; set; } = "";

    /// <summary>Empty when the app is not to be advertised in the home pop-up.</summary>
    public string homeImage { get; set; } = "";

    public List<QoIntegralItemTask> tasks { get; set; } = [];
    public string mediaSource { get; set; } = "";
    public string pkgName { get; set; } = "";
    public string clsName { get; set; } = "";
    public string oneLinkUrl { get; set; } = "";

    /// <summary>0 until the app is installed through the wall; 2 when its install task counts as done without a claim.</summary>
    public int invitedType { get; set; }

    public bool IsInstalled() => invitedType != 0 || PlatformUtil.GetInstance().IsInstalled(pkgName);

    public OfferTaskState StateOf(QoIntegralItemTask task) => (task, invitedType) switch
    {
        ({ gameCode: QoIntegralItemTask.InstallCode }, 2) => OfferTaskState.Waived,
        ({ taked: 1 }, _) => OfferTaskState.Received,
        ({ gameCode: QoIntegralItemTask.InstallCode }, 0) => OfferTaskState.Install,
        _ => task.currentLevel < task.levels ? OfferTaskState.Go : OfferTaskState.Claim,
    };
}

/// <summary>A banner between the apps of the offer wall.</summary>
public sealed class QoOtherItem : QoIntegralItemInt
{
    public string image { get; set; } = "";

    /// <summary>The name of a <see cref="QoOtherItemType"/>.</summary>
    public string type { get; set; } = "";

    public string url { get; set; } = "";

    internal bool IsPlacement => type == nameof(QoOtherItemType.OkSpin);
}
