/*
 * Checks the cash-out record page against set server answers: how rows are ordered and worded,
 * which scenes may be open together, and what a failed request leaves behind. The page is opened
 * through its model, where ShowDailyBonus asks for several types and Show for one. xUnit builds
 * the class anew for each case, so play starts fresh and Dispose ends it.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class CashOutRecordTests : IDisposable
{
    private const string Records = "/withdrawRecord";

    private readonly Play play = new();

    private static QoBonusPoolRecordModel Model => QoBonusPoolRecordModel.Instance;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Sorted by ctime, newest first, the rows run c, b, a; a single type keeps b, a, c as sent. An
    /// amount that is not a number reads 0, and status 6 adds no text, so that row has two texts
    /// where the others have three.
    /// </summary>
    [Theory]
    [InlineData(true, "new_user_envelope,daily_bonus", "+Rp0,c,+Rp1.500,b,Under review,+Rp20,a,Failed")]
    [InlineData(false, "bonus_pool", "+Rp1.500,b,Under review,+Rp20,a,Failed,+Rp0,c")]
    public void Several_types_come_newest_first_and_one_keeps_the_servers_order(bool daily, string types, string rows)
    {
        play.Network.Answer(Records, new
        {
            symbol = "Rp",
            beanList = new[]
            {
                new { ctime = "b", amount = "1500.0", transferStatus = 5 },
                new { ctime = "a", amount = "20", transferStatus = 4 },
                new { ctime = "c", amount = "NaN", transferStatus = 6 },
            },
        });
        play.Open(daily ? Model.ShowDailyBonus : () => Model.Show());

        Assert.Equal($$$"""{"data":{"sysCode":"{{{types}}}"}}""", play.Network.To(Records)[^1].Body);
        Assert.Equal(rows.Split(','), play.TextsIn("QoBonusPoolRecordView/List"));
    }

    [Fact]
    public void A_scene_that_is_open_refuses_while_the_other_still_opens()
    {
        play.Open(Model.ShowDailyBonus);
        play.Open(() => Model.Show(QoWithdrawType.old_invited));
        play.Open(() => Model.Show());

        // The refused scene must not even ask the server; the two pages found are the daily bonus
        // one and the default one.
        Assert.Empty(play.Network.To("\"sysCode\":\"old_invited\""));
        Assert.Equal(2, play.FindAll("QoBonusPoolRecordView").Count());
    }

    [Fact]
    public void Records_that_do_not_come_open_nothing()
    {
        play.Network.Fail(Records);
        play.Open(Model.ShowDailyBonus);

        Assert.False(play.Shows("QoBonusPoolRecordView") || play.IsBlocked);
        Assert.Equal(Texts.Get("NetworkError"), play.Toast);
    }
}
