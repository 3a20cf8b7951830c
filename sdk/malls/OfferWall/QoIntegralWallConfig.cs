namespace Quarlo.Sdk.Malls;

/// <summary>The offer wall as the server describes it.</summary>
public sealed class QoIntegralWallConfig
{
    public List<QoIntegralItem> withdrawItems { get; set; } = [];

    /// <summary>How far each count of <see cref="prdIdAdNumMap"/> moves an app down the list.</summary>
    public int weight { get; set; }

    public Dictionary<string, int> prdIdAdNumMap { get; set; } = [];
    public List<QoOtherItem> otherCoinWallItems { get; set; } = [];

    /// <summary>1 when tasks earn money instead of points.</summary>
    public int rewardType { get; set; }

    /// <summary>The money that is ready to cash out.</summary>
    public double amount { get; set; }

    public double totalAmount { get; set; }
    public double minAmount { get; set; }

    internal bool IsCash => rewardType == 1;
}
