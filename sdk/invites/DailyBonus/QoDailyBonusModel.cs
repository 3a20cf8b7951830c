namespace Quarlo.Sdk.Invites;

/// <summary>The daily bonus: a little cash each day, and a ranking by the total.</summary>
public sealed class QoDailyBonusModel() : SyncedViewModel<QoDailyBonusModel, QoDailyBonusConfigModel>(ExtendsSceneType.DailyBonus)
{
    protected override Request Query() => Request.Post(FrameConst.ServerHost + "/api/daily_bonus").LogFailure("每日分红配置失败");

    protected override bool Accept(QoDailyBonusConfigModel data)
    {
        // Every band is asked, as each reports for itself.
        var closedBands = data.ecpmItems.Count(band => band.Withholds());
        if (closedBands > 0 || data.envelopeRewardType == QoDailyBonusConfigModel.NoEnvelope)
            data.isTakeEnvelope = 1;
        return true;
    }
}
