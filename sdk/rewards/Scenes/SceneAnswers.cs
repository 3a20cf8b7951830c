namespace Quarlo.Sdk.Rewards;

// The servers' answers for the reward scenes: the common answer, and each scene's own configuration.

public sealed class RyData_Box : RyDataCommon
{
    public RyBoxConfig config { get; set; } = new();
}

public sealed class RyData_ScratchCard : RyDataCommon
{
    public RyAward config { get; set; } = new();
}

public sealed class RyData_Slot : RyDataCommon
{
    public RySlotConfig config { get; set; } = new();
}

public sealed class RyData_Sign : RyDataCommon
{
    public RySignConfig config { get; set; } = new();
}

public sealed class RyData_Turntable : RyDataCommon
{
    public RyTurntableConfig config { get; set; } = new();
}

public sealed class RyBoxConfig : RyDataCommon
{
    public int firstTimes { get; set; }
}

public sealed class RySlotConfig
{
    public List<RyAward> awards { get; set; } = [];
}

public sealed class RySignConfig
{
    /// <summary>The index of today's award.</summary>
    public int currentDay { get; set; }

    /// <summary>1 once today is signed.</summary>
    public int checkedToday { get; set; }

    public List<RyAward> awards { get; set; } = [];
}

public sealed class RyTurntableConfig
{
    public List<RyAward> awards { get; set; } = [];
}
