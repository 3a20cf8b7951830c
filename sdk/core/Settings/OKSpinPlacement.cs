namespace Quarlo.Sdk;

/// <summary>A place in the app that the ad network fills.</summary>
public sealed class OKSpinPlacement
{
    public string Placement { get; set; } = "";
    public int isShow { get; set; }

    /// <summary>1 when its pictures come from the network's materials.</summary>
    public int isApi { get; set; }

    public List<string> images { get; set; } = [];
    public int time { get; set; }
    public string image { get; set; } = "";

    /// <summary>Its position in the offer wall.</summary>
    public int index { get; set; }
}

/// <summary>The network's pictures for a placement.</summary>
public sealed class OKSpinMaterials
{
    public string placement_id { get; set; } = "";

    /// <summary>A list of countries, or empty for all.</summary>
    public string country_code { get; set; } = "";

    public List<string> urls { get; set; } = [];
}
