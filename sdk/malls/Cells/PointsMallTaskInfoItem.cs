namespace Quarlo.Sdk.Malls;

/// <summary>The row of one gate: its progress, and a button until it is passed.</summary>
public sealed class PointsMallTaskInfoItem : Component
{
    private Label taskInfo = null!, count = null!;
    private ProgressBar bar = null!;
    private Button taskBtn = null!;
    private Node done = null!, video = null!;

    /// <param name="signIn">The sign-in that the row's button pays for with a video, when its gate is the sign-in.</param>
    public void Init(Tasks task, bool signedToday, RequestId signIn, Action onClick)
    {
        taskInfo.Text = $"{MallTitles.Of(task.title)}:";
        // Ads past the target stay in sight: a claim spends only the target's worth of them.
        var shown = task.gameCode == Tasks.Ads ? task.currentLevel : Tally.UpTo(task.currentLevel, task.levels);
        count.Text = $"<color=#FFFFFF>{shown}</color>/{task.levels}";
        bar.Value = task.IsDone ? 1 : (float)task.currentLevel / task.levels;
        (done.Active, taskBtn.Node.Active, taskBtn.OnClick) = (task.IsDone, !task.IsDone, onClick);

        var isSign = task.gameCode == Tasks.Sign;
        taskBtn.Interactable = !(isSign && signedToday);
        taskBtn.Caption().Text = Texts.Get(!isSign ? "Go" : signedToday ? "MallSigned" : "MallSign");
        taskBtn.Node.PaysFor(isSign && !signedToday ? signIn : null, mark: video);
    }

    protected override void OnCreate() => Node.With(
        Row(
            Lines(
                Row(
                    Text().As(out taskInfo),
                    Row(Text(style: Styles.Small.In(Palette.Lilac)).Named("Count").As(out count))
                        .Padded(14, 0).Sized(Length.Fit, 36).Backed(Shapes.Round, Palette.Accent)).Aligned(Anchors.Left),
                Bar().As(out bar)).Gap(Spacing.Small),
            Layers(
                Art("tick", 60).Named("Done").As(out done),
                SmallButton("", Tone.Blue, null).Named("Go").Wide(150).As(out taskBtn).With(
                    Shape(Tone.Green.Pill).Sized(50, 36).Pin(Anchors.TopRight, 12, 16).With(Art("video", 30)).Named("Video").As(out video)))
                .Sized(150, 82)).Gap(36));
}
