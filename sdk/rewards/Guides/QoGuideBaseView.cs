namespace Quarlo.Sdk.Rewards;

/// <summary>
/// A guide covers a page, lifts chosen parts of it above the veil and goes through its steps, one for each tap. However it
/// closes, the page is left as it was found. Guides take turns: one keeps out of sight, and out of the way of taps, until
/// the guide before it has closed.
/// </summary>
public abstract partial class QoGuideBaseView : QoCommonView
{
    // The covered page has started and filled itself by then.
    private const float FirstStepDelay = 0.1f;

    private readonly List<Node> lifted = [];
    private IEnumerator<Step>? steps;
    private Node? covered;
    private Node? pointedAt;
    private (Button Button, Action? OwnClick)? takenOver;

    /// <summary>How a step ends.</summary>
    protected enum Step
    {
        /// <summary>With a tap anywhere.</summary>
        Tap,

        /// <summary>With a tap on the button that <see cref="ShowButton"/> took over.</summary>
        ButtonTap,

        /// <summary>With a tap anywhere, which then reaches what lies under the guide, as if the guide had not been there.</summary>
        TapThrough,
    }

    /// <summary>The flag that is stored when the guide has run to its end; null for a guide that may run again.</summary>
    protected virtual string? DoneKey => KeyOf(sceneType);

    /// <summary>Whether a guide is open, or waits for its turn; the hints of a page keep out of sight meanwhile.</summary>
    public static bool IsAnyOpen => Line.Exists(guide => !guide.IsDestroyed);

    private bool IsWaiting => !content.Active;

    /// <summary>The "next" tap. It does nothing while a step waits for a button that can still be tapped.</summary>
    public void OnNextGuideClick()
    {
        if (takenOver is { Button: { IsLive: false } or { Interactable: false } })
            CloseView();
        else if (takenOver is null && steps is not null)
        {
            var isPassedOn = steps.Current == Step.TapThrough;
            Advance();
            if (isPassedOn)
                PassOn(Run.Current.Input.Pointer);
        }
    }

    /// <summary>Opens a guide one order above the canvas of <paramref name="page"/>, unless it has run to its end.</summary>
    protected static TGuide? Open<TGuide>(SceneCommonType type, Node page) where TGuide : QoGuideBaseView
    {
        if (page.GetInParents<Canvas>() is not { SortingOrder: not 0 and var order }
            || Open<TGuide>(type, order + 1) is not { } guide)
            return null;
        guide.covered = page;
        return guide;
    }

    protected static TGuide? Open<TGuide>(SceneCommonType type, int sortingOrder) where TGuide : QoGuideBaseView
    {
        if (Store.GetFlag(KeyOf(type)) || SDKUIManager.Instance.ShowView(type, null, sortingOrder) is not TGuide guide)
            return null;
        if (!Line.Contains(guide))
            Line.Add(guide);
        return guide;
    }

    /// <summary>Draws a node one order above <paramref name="canvasLayer"/>, where taps do not reach it yet.</summary>
    protected static void AddCanvasComponent(Node go, int canvasLayer)
    {
        var canvas = go.GetOrAdd<Canvas>();
        (canvas.SortingOrder, canvas.Raycasts) = (canvasLayer + 1, false);
    }

    protected static void AddRaycaster(Node go) => go.GetOrAdd<Canvas>().Raycasts = true;

    protected static void RemoveCanvasComponent(Node go) => go.Get<Canvas>()?.Remove();

    /// <summary>Sets up each step and yields how it ends. The hand and whatever was lifted are put away between steps.</summary>
    protected abstract IEnumerable<Step> Steps();

    /// <summary>Shows the tip, so far above the screen's centre.</summary>
    protected void Say(string text, float height = 0)
    {
        guideTextBg.At(0, height).Active = true;
        guideText.Text = text;
        guideTextBg.Punch(1.05f);
    }

    /// <summary>Shows a part of the covered page above the veil, for this step.</summary>
    protected void Lift(Node part, int addLayer = 1)
    {
        part.Active = true;
        part.Parent?.GetInParents<ScrollView>()?.Reveal(part);
        AddCanvasComponent(part, Canvas.SortingOrder + addLayer);
        lifted.Add(part);
    }

    /// <summary>Keeps the hand on a part of the covered page, for this step.</summary>
    protected void PointAt(Node part, bool pulse = true)
    {
        pointedAt = part;
        Lift(guideHand, 2);
        guideHand.CanvasPosition = part.CanvasPosition;
        if (pulse)
            guideHand.ScaleTo(0.75f, 0.8f).Ease(Ease.Linear).Yoyo();
    }

    /// <summary>Makes a button the only way on: it does its own work, then the guide goes on. Yield the result.</summary>
    protected Step ShowButton(Button button)
    {
        Lift(button.Node, 0);
        AddRaycaster(button.Node);
        var ownClick = button.OnClick;
        takenOver = (button, ownClick);
        button.OnClick = () =>
        {
            PutAway();
            ownClick?.Invoke();
            Advance();
        };
        return Step.ButtonTap;
    }

    // The guides that have opened and not yet closed, in the order they opened.
    private static List<QoGuideBaseView> Line => Run.Current.Single<GuideLine>().Guides;

    protected override void OnStart() => TakeTurn();

    protected override void OnFrame(float seconds)
    {
        if (covered is { IsLive: false })
            Destroy();
        else if (IsWaiting)
            TakeTurn();
        else if (pointedAt is not null)
            guideHand.CanvasPosition = pointedAt.CanvasPosition;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PutAway();
    }

    // Disposing runs the finally blocks of a guide that was closed early.
    protected override void OnDestroy()
    {
        Line.Remove(this);
        steps?.Dispose();
    }

    // What the player meant for the page under the guide.
    private static void PassOn(Vector2 point) => InputRouter.Nearest<Button>(
        Run.Current.Input.Raycast(point).FirstOrDefault(hit => hit.GetInParents<QoGuideBaseView>() is null))?.Click();

    private static string KeyOf(SceneCommonType type) => "had_show_" + $"{type}".Replace("QoGuideView", "GuideView");

    // The guide of the page on top goes first; of one page, the guide that opened first.
    private void TakeTurn()
    {
        var order = Canvas.SortingOrder;
        if (Line.Exists(other => other != this && !other.IsDestroyed && (!other.IsWaiting || other.Canvas.SortingOrder > order
                || other.Canvas.SortingOrder == order && Line.IndexOf(other) < Line.IndexOf(this))))
            return;
        content.Active = true;
        Node.After(FirstStepDelay, () =>
        {
            steps = Steps().GetEnumerator();
            Advance();
        });
    }

    private void Advance()
    {
        PutAway();
        if (steps!.MoveNext())
        {
            tapHint.Active = steps.Current != Step.ButtonTap;
            return;
        }
        if (DoneKey is { } key)
            Store.SetFlag(key);
        Destroy();
    }

    private void PutAway()
    {
        if (takenOver is var (button, ownClick))
            button.OnClick = ownClick;
        lifted.ForEach(RemoveCanvasComponent);
        lifted.Clear();
        guideHand.StopTweens();
        guideHand.Scaled(1).Hidden();
        (takenOver, pointedAt) = (null, null);
    }

    private sealed class GuideLine
    {
        public List<QoGuideBaseView> Guides { get; } = [];
    }
}
