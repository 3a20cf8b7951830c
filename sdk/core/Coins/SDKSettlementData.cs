namespace Quarlo.Sdk;

/// <summary>An award of one coin kind, and whether a video goes with it.</summary>
public sealed record SDKSettlementData(string sysCode = "", double award = 0, int video = 0);
