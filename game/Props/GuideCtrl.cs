namespace Quarlo.Game;

/// <summary>The tutorial's mask: a veil with a hole, a finger and tips. While it shows, only its target can be touched.</summary>
public sealed partial class GuideCtrl : Control
{
    private const float OpeningMargin = 200;
    private const float ClosingRate = 5;

    private Node? _target;
    private bool _animate;
    private float _currRad;

    public static GuideCtrl Instance => Run.Current.Require<GuideCtrl>();

    /// <summary>Whether the tutorial still has steps to go, during which nothing should open by itself.</summary>
    public static bool IsInTutorial => DataCtrl.Instance.guide != Defines.GuideStepOver;

    /// <summary>Whether the mask leads the player somewhere, as a page that opened by itself would.</summary>
    public static bool IsShowing => Run.Current.Find<GuideCtrl>()?.Target is not null;

    /// <summary>What the hole is cut around; null while the mask is closed.</summary>
    public Node? Target => veil.Enabled ? _target : null;

    public static float GetRadius(Node rect) => rect.CanvasBounds.Size.Length() / 2;

    public static Vector2 GetCenter(Node rect) => rect.CanvasBounds.Centre;

    public static Vector2 WorldToCanvas(Vector2 world) => SDKUtil.getSDKCamera().WorldToCanvas(world);

    /// <summary>Closes a round hole in on the target. The tips stand above it, moved sideways by the offset.</summary>
    public void Circle(Node target, string tips = "", float offset = 0)
    {
        var centre = GetCenter(target);
        (_animate, _currRad) = (true, GetRadius(target));
        CreateCircleMask(centre, _currRad + OpeningMargin);
        Show(target, centre + new Vector2(0, -15));
        _tips.Active = false;
        if (tips.Length == 0)
            return;
        _tips.Position = centre + new Vector2(offset, _currRad + 25);
        _triangle.Position = _triangle.Position with { X = -offset };
        _text.Text = tips;
        _tips.Active = true;
    }

    public void Rect(Node target)
    {
        _animate = false;
        CreateRectMask(target.CanvasBounds);
        Show(target, GetCenter(target));
    }

    /// <summary>Moves on to an entrance. A hidden one could never be clicked, so the mask then closes instead.</summary>
    public void RectOrFinish(Node entrance)
    {
        if (entrance.Active)
            Rect(entrance);
        else
            Finish();
    }

    public void Finish()
    {
        _canvas.Enabled = veil.Enabled = _finger.Active = _tips.Active = false;
        _finger.StopTweens();
    }

    public override bool Hits(Vector2 point) => veil.Enabled && _target?.CanvasBounds.Contains(point) != true;

    protected override void OnCreate()
    {
        Run.Current.Provide(this);
        Build();
        Finish();
        SDKUtil.EntranceClicked += Finish;
    }

    protected override void OnFrame(float seconds)
    {
        if (!_animate)
            return;
        var radius = float.Lerp(veil.Radius, _currRad, Math.Min(seconds * ClosingRate, 1));
        _animate = radius > _currRad + 0.1f;
        CreateCircleMask(veil.Hole.Centre, radius);
    }

    protected override void OnDestroy() => SDKUtil.EntranceClicked -= Finish;

    private void CreateCircleMask(Vector2 centre, float radius) =>
        (veil.Hole, veil.Radius) = (Box.Around(centre, new Vector2(2 * radius)), radius);

    private void CreateRectMask(Box box) => (veil.Hole, veil.Radius) = (box.Inset(-Spacing.Tight), Spacing.Large);

    private void Show(Node target, Vector2 fingertip)
    {
        _target = target;
        // Just above the target and no higher: a view that is open over the target must stay within reach.
        _canvas.SortingOrder = target.GetInParents<Canvas>()!.SortingOrder + 1;
        // A view has dimmed the board already, and should stay readable.
        veil.Color = Palette.Veil.Faded(target.GetInParents<GameView>() is null ? 0.9f : 0.3f);
        // The canvas comes up anew, so that a press begun before the mask showed is not taken by it.
        _canvas.Enabled = veil.Enabled = _finger.Active = true;
        _finger.StopTweens();
        _finger.Position = fingertip;
        ReachFor(target.CanvasBounds);
        _finger.Bobbing(30, 0.4f);
    }
}
