namespace Quarlo.Sdk;

/// <summary>The answer of the achievement chest.</summary>
public sealed class RyData_Achievement : RyDataCommon
{
    public RyAchievementConfig config { get; set; } = new();

    /// <summary>The double of this chest, which every try at doubling it carries.</summary>
    internal RequestId Doubling { get; } = new();
}

/// <summary>The score that opens each chest.</summary>
public sealed class RyAchievementConfig
{
    public List<int> scores { get; set; } = [];
}
