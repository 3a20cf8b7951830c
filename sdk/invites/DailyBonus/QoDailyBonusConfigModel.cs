using System.Globalization;

namespace Quarlo.Sdk.Invites;

/// <summary>Today's bonus, the player's standing and the new-user envelope. Amounts are money.</summary>
public sealed class QoDailyBonusConfigModel : IDailyInfo
{
    /// <summary>Values of <see cref="envelopeRewardType"/>; any other means cash.</summary>
    public const int NoEnvelope = 1, PointsEnvelope = 2;

    /// <summary>Not 0 once the envelope is taken, or when it is withheld.</summary>
    public int isTakeEnvelope { get; set; }

    /// <summary>1 when a video follows the envelope.</summary>
    public int envelopeVideo { get; set; }

    public double newUserEnvelopeAmount { get; set; }

    public int isTakeBonus { get; set; }

    /// <summary>1 when a video follows the bonus.</summary>
    public int bonusVideo { get; set; }

    public double dailyBonusAmount { get; set; }

    public double dailyBonusTotalAmount { get; set; }

    public double minWithdrawAmount { get; set; }

    /// <summary>The share of players that this one has beaten, from 0 to 1.</summary>
    public double myRank { get; set; }

    public QoDailBonusRankModel[] rankList { get; set; } = [];

    public long curTime { get; set; }

    public int isLocalZone { get; set; }

    public int envelopeRewardType { get; set; }

    public QoNewUserEcpmItem[] ecpmItems { get; set; } = [];

    public bool IsCashable() => isTakeBonus == 0 && dailyBonusAmount >= minWithdrawAmount;
}

/// <summary>A row of the ranking.</summary>
public sealed class QoDailBonusRankModel
{
    private const int ShownLetters = 2;

    public double dailyBonusTotalAmount { get; set; }

    public string name { get; set; } = "";

    public int rank { get; set; }

    /// <summary>The two ends of the name; nothing of one that is too short to have them.</summary>
    public string MaskedName()
    {
        var letters = new StringInfo(name);
        var lastEnd = letters.LengthInTextElements - ShownLetters;
        return lastEnd < 0
            ? "**"
            : $"{letters.SubstringByTextElements(0, ShownLetters)}**{letters.SubstringByTextElements(lastEnd)}";
    }
}
