namespace Quarlo.Sdk;

/// <summary>The answer of the achievement chest.</summary>
public sealed class RyData_Achievement : RyDataCommon
{
    public RyAchievementConfig config { get; set; } = new();
}

/// <summary>The score that opens each chest.</summary>
public sealed class RyAchievementConfig
{
    public List<int> scores { get; set; } = [];
}
