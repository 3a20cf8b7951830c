namespace Quarlo.Sdk;

/// <summary>An app's key with the ad network, and one of its placements.</summary>
public sealed record OKSpinConfig(string OKSpinAppKey = "", string OKSpinPlacement = "");
