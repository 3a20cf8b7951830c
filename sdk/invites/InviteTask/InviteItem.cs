/*
 * Builds and fills one friend's row in the invite task's list. Create lays the row out once, at a
 * height fixed by a number of games, and ShowContent can then fill the same row again for another
 * friend. A tap on the picture goes to the view that came with the last ShowContent.
 */
using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk.Invites;

/// <summary>The row of one friend in the invite task, with a line for each game they are to play.</summary>
public sealed class InviteItem : Component
{
    private const int FewestLines = 3;
    private const float LineHeight = 38, Rim = 14;

    private Image face = null!;
    private Node task_content = null!;
    private QoInviteTaskView? _taskView;
    private InviteFriendInfo? _info;

    /// <summary>A row with room for so many games.</summary>
    public static Node Create(int games)
    {
        var item = new InviteItem();
        // Three games or fewer give 3 * 38 + 2 * 14 = 142 in height, five give 218.
        return ListRow(
                Picture(96, 96).Named("Avatar").As(out item.face).Tappable(item.ShowAvatar),
                Column().Gap(0).Fill().As(out item.task_content))
            .Padded(Spacing.Medium, Rim).Tall(Math.Max(games, FewestLines) * LineHeight + 2 * Rim).Named("Friend").Carrying(item);
    }

    public void ShowContent(QoInviteTaskView taskView, InviteFriendInfo info)
    {
        (_taskView, _info) = (taskView, info);
        face.Sprite = Sprite.Load(FriendWidgets.FaceOf(info.userId));
        // The lines belong to the friend shown before, and would otherwise stay beside the new
        // ones.
        task_content.DestroyChildren();
        task_content.With(info.games.Select(TaskItem));
    }

    public void ShowAvatar()
    {
        // Until the first ShowContent there is no friend, and a tap does nothing.
        if (_info is not null)
            _taskView?.ShowUserId(_info.userId);
    }

    private static Node TaskItem(TaskInfo game) => Row(
            FriendWidgets.PlainText(MallTitles.Of(game.title), Styles.Small).Named("des").Fill().Aligned(Anchors.Left),
            Bar(height: 16).Wide(170).Configure<ProgressBar>(bar => bar.Show(game.currentLevel, game.levels)),
            Text($"<color=#03AE07>{game.currentLevel}</color>/{game.levels}", Styles.Small).Named("progress")
                .Sized(84, Length.Fill).Aligned(Anchors.Right))
        .Fill();
}
