using Quarlo.Sdk.Invites;

namespace Quarlo.Sdk.Malls;

// The panel of gates under the selected cell.
public partial class MallView<TModel>
{
    private readonly List<PointsMallTaskInfoItem> taskInfoItemList = [];
    private readonly RequestId signIn = new();
    private int GameLevel;

    // Today's ads that no claim has used up; the first task that counts them says how many there are.
    private int? adNumDaily;

    /// <summary>Lists the selected item's tasks up to the first that is open; only one if the balance is too low.</summary>
    public void RefreshTaskInfo()
    {
        taskInfoItemList.ForEach(row => row.Node.Hidden());
        taskInfo.Active = selected?.data is { tasks.Count: > 0 };
        if (selected?.data is not { } item)
            return;
        foreach (var (position, task) in item.tasks.Index())
        {
            CatchUp(task);
            TakeTaskRow(position).Init(task, Page.sign, signIn, () => OnTaskClick(task));
            if (!task.IsDone || !Page.CanAfford(item))
                break;
        }
    }

    public void SignClick()
    {
        SDKExtendsReport.Report(Kind.SignEvent);
        AdModel.PlayRewardedFor(signIn, nameof(ExtendsSceneType.PointsMall), () => Model.Sign(signIn, (day, signed) =>
        {
            foreach (var task in Page.withdrawItems.SelectMany(item => item.tasks).Where(task => task.gameCode == Tasks.Sign))
                task.currentLevel = day;
            if (!signed)
                return;
            Page.sign = true;
            RefreshTaskInfo();
        }));
    }

    /// <summary>Gives a task the progress that the page knows better than the server's answer.</summary>
    private void CatchUp(Tasks task) => task.currentLevel = task.gameCode switch
    {
        Tasks.Level => GameLevel,
        Tasks.Ads => adNumDaily ??= task.currentLevel,
        _ => task.currentLevel,
    };

    private PointsMallTaskInfoItem TakeTaskRow(int position)
    {
        if (position == taskInfoItemList.Count)
            taskInfoItemList.Add(taskGroupContent.AddChild(Column().Named($"Task{position}")).Add<PointsMallTaskInfoItem>());
        taskInfoItemList[position].Node.Active = true;
        return taskInfoItemList[position];
    }

    private void OnTaskClick(Tasks task)
    {
        if (task.gameCode == Tasks.Sign)
        {
            SignClick();
            return;
        }

        SDKExtendsReport.Report(task.gameCode switch
        {
            Tasks.Invite => Kind.InviteEvent,
            Tasks.Level => Kind.LevelEvent,
            Tasks.Ads => SDKExtendsReportEvent.Points_Mall_GO_click,
            _ => Kind.OtherEvent,
        });
        CloseView();
        if (task.gameCode == Tasks.Invite)
            Invitations.ShowPages();
    }
}
