namespace Quarlo.Sdk.Events;

/// <summary>The wheel as the server lays it out.</summary>
public sealed class QoNewWheelConfigs
{
    /// <summary>The sectors, counter-clockwise from the pointer.</summary>
    public List<QoNewWheelInfo> wheelRewards { get; set; } = [];

    public int id { get; set; }
}

/// <summary>One sector.</summary>
public sealed class QoNewWheelInfo
{
    public int id { get; set; }
    public string title { get; set; } = "";

    /// <summary>The prize as a multiple of the usual one.</summary>
    public double rate { get; set; }

    /// <summary>Which icon it shows, counted from 1.</summary>
    public int type { get; set; }

    public int weight { get; set; }

    /// <summary>The rate in whole per cent; empty for 0.</summary>
    public string Percent() => $"{rate * 100:#}";
}
