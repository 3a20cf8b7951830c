/*
 * Builds a task's row and keeps it in step with the task's progress. Create makes the row without
 * texts or a claim action, so Init must follow; Refresh can then be called again whenever the task
 * changes.
 */
namespace Quarlo.Sdk.Events;

/// <summary>The row of one of the draw's tasks.</summary>
public sealed class LuckyDrawTaskItem : Component
{
    private static readonly Color Open = Color.Rgb(0x797979), Done = Color.Rgb(0x27BE25);

    private Label nameTxt = null!, taskCountTxt = null!, rewardCountTxt = null!;
    private Button redeemButton = null!;
    private Node tick = null!;

    public static Node Create(string art, string caption, Tone tone)
    {
        // Made before the nodes, so that they can be stored in its fields while the row is built.
        var row = new LuckyDrawTaskItem();
        return ListRow(
            Art(art, 68),
            Lines(
                Text(style: Styles.Small).As(out row.nameTxt),
                Text(style: Styles.Small).Named("Count").As(out row.taskCountTxt)),
            Amount("key", style: Styles.Body).Gap(0).As(out row.rewardCountTxt),
            Layers(
                Art("tick", 56).Carrying(new QoViewAni()).As(out row.tick),
                SmallButton(caption, tone, null).Named("Claim").Sized(148, 64).As(out row.redeemButton)).Sized(148, 70))
            .Padded(16, 6).Carrying(row);
    }

    public void Init(LuckyDrawTask task, Action claim)
    {
        redeemButton.OnClick = claim;
        Refresh(task);
    }

    public void Refresh(LuckyDrawTask task)
    {
        // Progress past the target still counts as done: 0 of 1 shows the button, while 1 of 1 or
        // more swaps it for the tick.
        var isDone = task.TaskProgress >= task.TaskTarget;
        nameTxt.Text = task.TaskName;
        taskCountTxt.Text = Tally.Capped(task.TaskProgress, task.TaskTarget);
        taskCountTxt.Color = isDone ? Done : Open;
        rewardCountTxt.Text = $"x{task.RewardCount}";
        (redeemButton.Node.Active, tick.Active) = (!isDone, isDone);
    }
}
