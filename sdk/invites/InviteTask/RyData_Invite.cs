namespace Quarlo.Sdk.Invites;

/// <summary>The state of the invite task, with one page of friends.</summary>
public sealed class RyData_Invite
{
    /// <summary>Friends needed for one cycle.</summary>
    public int inviteTarget { get; set; }

    /// <summary>Friends counted, in all cycles together.</summary>
    public int inviteCompleted { get; set; }

    /// <summary>Cycles ready to be cashed out.</summary>
    public int canTakeNum { get; set; }

    /// <summary>Cycles cashed out.</summary>
    public int taked { get; set; }

    public RyAward award { get; set; } = new();
    public InviteFriendInfo[] friendInviteds { get; set; } = [];

    /// <summary>Friends counted since the last cycle that was cashed out; none without a target.</summary>
    public long Counted() => inviteTarget > 0 ? Math.Max(inviteCompleted - (long)inviteTarget * taked, 0) : 0;
}

public sealed class InviteFriendInfo
{
    public string userId { get; set; } = "";
    public TaskInfo[] games { get; set; } = [];
}
