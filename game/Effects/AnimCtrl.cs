/*
 * Plays the effects that accompany moves, each on a layer of its own. Callers give world or canvas
 * positions, and Put turns them into this node's coordinates. Most effects come from ObjectPool,
 * which Preload stocks after OnStart; the words of praise are fixed nodes that are played again.
 * Effects that carry a callback matter to the game's flow, since ending a spark early also drops
 * what was to follow it.
 */
namespace Quarlo.Game;

/// <summary>The layer over the board on which blasts, flying scores, sparks and words of praise play.</summary>
public sealed class AnimCtrl : Component
{
    private const float SparkFlight = 0.5f;

    private readonly Node blasts = new Node().Fill();
    private readonly Node booms = new Node().Fill();
    private readonly Node sparks = new Node().Fill();
    private readonly Node labels = new Node().Fill();

    private readonly Node _operate = Layers(
        EffectTemplates.Praise("Cool", 84, Tone.Blue),
        EffectTemplates.Praise("Nice", 96, Tone.Red),
        EffectTemplates.Praise("Crazy", 124, Tone.Purple)).Named("Operate").At(0, 205);

    private Camera _uiCamera = null!;
    private RoleAnimCtrl _roleAnimCtrl = null!;
    /// <summary>
    /// Where the scores fly to, worked out at the first flight and kept, which relies on the score
    /// display staying in place.
    /// </summary>
    private Vector2? _flyStarDestPos;
    private Tween? shake;

    public static AnimCtrl Instance => Run.Current.Require<AnimCtrl>();

    private static ObjectPool Pool => ObjectPool.Instance;

    public void PlayBubbleAnim(ColorType ct, Vector2 srcWorldPos)
    {
        Put(blasts, Pool.Get(EffectTemplates.GetBlastName(ct)), _uiCamera.WorldToCanvas(srcWorldPos));
        if (DataCtrl.Instance.vibrate)
            Run.Current.Device.Vibrate();
    }

    public void PlayFlyStarAnim(ColorType ct, Vector2 srcWorldPos, int score)
    {
        var point = _uiCamera.WorldToCanvas(srcWorldPos);
        var star = Put(labels, Pool.Get(Defines.FlyStarName), point);
        _flyStarDestPos ??= Node.FromCanvas(GameScene.Part("Top/Score").CanvasPosition);
        var label = star.Get<FlyStarCtrl>()!;
        // A number still shown where this one goes, from the clear before, makes way for it first.
        var box = label.BoxAt(score, point);
        // The new number waits for the slowest of those in its way: if two need 0.1 and 0.25
        // seconds, it waits 0.25.
        var wait = 0f;
        foreach (var other in labels.Children)
        {
            // The star is already a child of labels here, so it has to be left out, or it could
            // wait for itself.
            if (other != star && other.Get<FlyStarCtrl>() is { Reading: { seconds: > 0 } shown } earlier
                && shown.box.Overlaps(box))
                wait = Math.Max(wait, earlier.Hurry());
        }
        label.StartAnim(ct, score, srcWorldPos, _flyStarDestPos.Value, () => Pool.Release(star), wait);
    }

    public void PlayFlyParticleToBlockAnim(Vector2 srcScreenPoint, Vector2 destScreenPoint, Action finishCb)
    {
        var spark = Put(sparks, Pool.Get(EffectTemplates.CleanParticle), srcScreenPoint);
        // finishCb hangs on the spark's own tween, so destroying the spark in CancelFlights
        // silences it as well. On arrival the spark is gone before finishCb runs.
        spark.MoveTo(Node.FromCanvas(destScreenPoint), SparkFlight).Ease(Ease.InOutQuad).Then(spark.Destroy).Then(finishCb);
    }

    /// <summary>Ends the sparks on their way; nobody hears of their arrival.</summary>
    public void CancelFlights() => sparks.DestroyChildren();

    public void PlayBombAnim(Vector2 srcWorldPos)
    {
        Put(booms, EffectTemplates.Boom(), _uiCamera.WorldToCanvas(srcWorldPos));
        SoundMgr.Instance.PlaySound(Sound.Boom1);
        ShakeBoard();
    }

    /// <summary>Praises a clear of <paramref name="num"/> blocks.</summary>
    public void PlayOpreateAnim(int num)
    {
        if (num <= 3)
            return;
        // 4 to 6 blocks earn Cool, 7 to 9 Nice and 10 or more Crazy. Cool has no reaction, so the
        // role stays as it is.
        var (word, sound, reaction) = num switch
        {
            <= 6 => ("Cool", Sound.Cool, null),
            <= 9 => ("Nice", Sound.Nice, RoleAnimName.Smile),
            _ => ("Crazy", Sound.Crazy, RoleAnimName.HuanHu),
        };
        // The words share one place, so a new one takes over from any that still shows.
        foreach (var other in _operate.GetInChildren<Rig>())
            other.Stop();
        // Relies on each praise node bearing its word as its name; the same word also names the
        // animation that its Rig plays.
        var praise = _operate.Find(word)!;
        praise.Get<Rig>()!.Play(word);
        praise.GetInChildren<ParticleEmitter>().First().Play();
        SoundMgr.Instance.PlaySound(sound);
        if (reaction is not null)
            _roleAnimCtrl.PlayRoleAnim(reaction);
    }

    protected override void OnCreate()
    {
        Run.Current.Provide(this);
        Node.With(blasts, sparks, booms, labels, _operate);
    }

    protected override void OnStart()
    {
        _uiCamera = SDKUtil.getSDKCamera();
        _roleAnimCtrl = GameScene.Part<RoleAnimCtrl>("Top/Role");
        Node.StartTask(Preload());
    }

    /// <summary>Fills the pool a little at a time, so that no frame stalls.</summary>
    private static IEnumerable<Wait> Preload()
    {
        string[] names =
        [
            Defines.FlyStarName, EffectTemplates.CleanParticle,
            .. Enum.GetValues<ColorType>().Select(EffectTemplates.GetBlastName),
        ];
        // Goes round all the names five times instead of finishing one first, so each effect has
        // some copies ready early. Seven names would make 35 steps, at least 3.5 seconds.
        foreach (var name in Enumerable.Repeat(names, 5).SelectMany(pass => pass))
        {
            yield return Wait.Seconds(0.1f);
            Pool.Preload(name, 10);
        }
    }

    private Node Put(Node layer, Node effect, Vector2 screenPoint)
    {
        effect.Position = Node.FromCanvas(screenPoint);
        return layer.AddChild(effect);
    }

    private void ShakeBoard()
    {
        // A second shake would take the displaced position for the resting one and leave the board
        // out of place.
        if (shake is { IsRunning: true })
            return;
        var blocks = GameScene.Part("Blocks");
        var rest = blocks.Position;
        // The factor 1 - t fades the jolt from full strength to nothing, so the board ends exactly
        // at rest.
        shake = Node.Tween(0.4f, t => blocks.Position = rest + Jolt(t) * (1 - t)).Ease(Ease.Linear);

        // Swings up to 9 sideways and 13 up or down. At t = 0 it is (0, -13), so the shake opens
        // with a full vertical kick.
        static Vector2 Jolt(float t) => new(MathF.Sin(t * 41) * 9, -MathF.Cos(t * 29) * 13);
    }
}
