namespace Quarlo.Sdk.Invites;

/// <summary>One page of the points received from the friend rebate.</summary>
public sealed class FriendRebateRecords
{
    public FriendRebateRecord[] coinRecordList { get; set; } = [];
}

/// <param name="operate">The coin type that was claimed.</param>
public sealed record FriendRebateRecord(string userId = "", double changeCoin = 0, string ctime = "", string operate = "");
