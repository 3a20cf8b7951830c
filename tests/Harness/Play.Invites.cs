namespace Quarlo.Harness;

public partial class Play
{
    /// <summary>Marks the guides of the friend rebate and of the cash for invited friends as seen.</summary>
    public void SkipInviteGuides()
    {
        Store.SetFlag("had_show_GuideView_FriendRebate");
        Store.SetFlag("had_show_GuideView_OldInvited");
    }
}
