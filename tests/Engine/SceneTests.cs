/*
 * Checks the life of nodes and components, scene changes, and what runs over time: callbacks,
 * tweens, tasks, rigs and colliders. Nearly all of these write words into the shared diary as they
 * happen, so one comparison checks both what ran and in which order. Time moves when a test calls
 * Step or Wait, which makes the order repeatable.
 */
namespace Quarlo.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Headless run = new();
    private readonly List<string> diary = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_component_starts_after_the_call_that_made_it_and_is_destroyed_when_the_frame_ends()
    {
        // Creating and enabling happen inside this call, while starting waits for the next Step,
        // where it comes just before the first frame.
        var node = run.Run.Stage.Add(new Node().Carrying(new Witness(diary)));
        diary.Add("made");
        run.Step();
        run.Run.SetFocus(false);
        // Disabling happens at once, but the destroy callback waits for the next Step, in which
        // the component gets no further frame.
        node.Destroy();
        diary.Add("gone");
        run.Step();

        Assert.Equal(["create", "enable", "made", "start", "frame", "focus False", "disable", "gone", "destroy"], diary);
    }

    [Fact]
    public void A_scene_change_destroys_the_scene_and_spares_what_is_kept()
    {
        var stage = run.Run.Stage;
        stage.Register("A", () => [new Node("Canvas").With(Layers(new Node("Score")))]);
        stage.Register("B", () => []);
        stage.Keep(new Node("Kept"));
        stage.Load("A");
        run.Step();
        var score = stage.Find("Canvas/Score")!;
        // Due after 0.1 seconds, but its node goes with the scene first. The wait of a full second
        // shows that the callback was dropped and not just late.
        score.After(0.1f, () => diary.Add("late"));
        stage.Load("B");
        run.Wait(1);

        Assert.True(score.IsDestroyed);
        Assert.True(stage.Find("Kept")!.IsLive);
        Assert.Empty(diary);
    }

    [Fact]
    public void An_exception_is_reported_and_the_rest_of_the_frame_runs()
    {
        var node = run.Show(new Node());
        node.After(0, () => throw new InvalidOperationException("boom"));
        node.After(0, () => diary.Add("next"));

        // Step runs the second callback before it throws, so the diary already holds "next".
        Assert.Contains("boom", Assert.Throws<PlayException>(() => run.Step()).Message);
        Assert.Equal(["next"], diary);
    }

    [Fact]
    public void Tweens_sequences_and_tasks_end_exactly_and_in_order()
    {
        IEnumerable<Wait> Task(Routine first)
        {
            yield return Wait.For(first);
            yield return Wait.Seconds(0.1f);
            diary.Add("task");
        }

        var node = run.Show(new Node());
        // One round takes 0.3 seconds: the move of 0.2, alongside a scaling of 0.1 out and 0.1
        // back, then the pause of 0.1. MoveBy starts from where the node is, so the second round
        // ends at x=20.
        var sequence = node.Sequence()
            .Append(node.MoveBy(new Vector2(10, 0), 0.2f)).Join(node.ScaleTo(2, 0.1f).Yoyo(2))
            .Pause(0.1f).Call(() => diary.Add($"x={node.Position.X}")).Loop(2);
        node.StartTask(Task(sequence));
        node.RotateTo(720, 0.1f).Delay(0.1f).Then(() => diary.Add("turned"));
        run.Wait(1);

        // In seconds: "turned" at 0.1 + 0.1 = 0.2, the two rounds at 0.3 and 0.6, and "task" at
        // 0.7, a tenth after the sequence it waits for.
        Assert.Equal(["turned", "x=10", "x=20", "task"], diary);
        // The yoyo brings the scale back to one, and the rotation stays at 720 and is not wrapped
        // to 0.
        Assert.Equal((Vector2.One, 720), (node.Scale, node.Rotation));
    }

    [Fact]
    public void A_rig_plays_its_queue_and_returns_parts_to_rest()
    {
        var arm = new Node("Arm").At(5, 0);
        var rig = run.Show(Layers(arm)).Add(new Rig(
            new Clip("wave", 0.2f).Move("Arm", (0, 0, 0), (0.2f, 30, 0)),
            new Clip("idle", 1).Rotate("Arm", (0, 0), (1, 10))));
        rig.Completed += diary.Add;
        rig.Play("wave");
        rig.Queue("idle", loop: true);
        run.Wait(2.4);

        // The wave completes at 0.2 seconds and the looping idle at 1.2 and 2.2, each round
        // reporting once.
        Assert.Equal(["wave", "idle", "idle"], diary);
        // The wave moved the arm, but idle merely rotates it, so the arm has to be back at its own
        // place, 5.
        Assert.Equal(5, arm.Position.X);
    }

    [Fact]
    public void A_collider_hears_of_each_contact_once()
    {
        var peg = new Node().Sized(10).At(-50, 0).Carrying(new Collider());
        run.Show(Layers(peg, new Node().Sized(10).Carrying(new Collider())
            .Configure<Collider>(pin => pin.Entered += _ => diary.Add("tick"))));
        // The squares are 10 wide and overlap while the peg is between -10 and 10, about 0.1
        // seconds of each pass. That spans several frames, yet each of the two passes gives one
        // tick.
        peg.MoveTo(new Vector2(50, 0), 0.5f).Ease(Ease.Linear).Yoyo(2);
        run.Wait(1.1);

        Assert.Equal(["tick", "tick"], diary);
    }

    /// <summary>
    /// Writes a line for each callback, so the diary shows the exact order in which the engine
    /// calls a component.
    /// </summary>
    private sealed class Witness(List<string> diary) : Component
    {
        protected override void OnCreate() => diary.Add("create");

        protected override void OnEnable() => diary.Add("enable");

        protected override void OnStart() => diary.Add("start");

        protected override void OnFrame(float seconds) => diary.Add("frame");

        protected override void OnFocus(bool focused) => diary.Add($"focus {focused}");

        protected override void OnDisable() => diary.Add("disable");

        protected override void OnDestroy() => diary.Add("destroy");
    }
}
