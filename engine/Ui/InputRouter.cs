namespace Quarlo.Engine;

/// <summary>The one road from the pointer and the keyboard to the controls. Points are in canvas coordinates.</summary>
public sealed class InputRouter(Stage stage)
{
    private const float DragThreshold = 12;

    private readonly HashSet<Key> held = [];
    private readonly Dictionary<Key, bool> pressedThisFrame = [];
    private readonly List<Node> hits = [];
    private IPressable? pressed;
    private IDraggable? draggable;
    private bool dragging;

    public Vector2 Pointer { get; private set; }

    /// <summary>How many presses have begun.</summary>
    internal int Presses { get; private set; }

    /// <summary>Where the last press began.</summary>
    public Vector2 PressPoint { get; private set; }

    /// <summary>The field that gets what is typed.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>The cursor that suits what the pointer is over.</summary>
    public Cursor Cursor => (Nearest<IPressable>(TopHit(Pointer)) as Control)?.Cursor ?? Cursor.Arrow;

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether a key went down since the last frame. Keys typed into a field do not count.</summary>
    public bool WasPressed(Key key) => pressedThisFrame.ContainsKey(key);

    /// <summary>Whether a key went down with Control held, even if both are up again by now.</summary>
    public bool WasPressedWithControl(Key key) => pressedThisFrame.GetValueOrDefault(key);

    /// <summary>The nodes whose controls lie at a point, front to back. The list is reused by the next raycast.</summary>
    public IReadOnlyList<Node> Raycast(Vector2 point) => Raycast(point, int.MaxValue);

    public Node? TopHit(Vector2 point) => Raycast(point) is [var top, ..] ? top : null;

    /// <summary>The live handler on a node or the nearest one above it.</summary>
    public static T? Nearest<T>(Node? node) where T : class
    {
        while (node is not null && node.Get<T>() is not Component { IsLive: true })
            node = node.Parent;
        return node?.Get<T>();
    }

    public void PointerDown(Vector2 point) => Run.Current.Guard(() =>
    {
        Release(isTap: false);
        Presses++;
        Pointer = PressPoint = point;
        KeyDown(Key.MouseLeft);
        var hit = TopHit(point);
        (pressed, draggable) = (Nearest<IPressable>(hit), Nearest<IDraggable>(hit));
        Focus(pressed is InputField { Interactable: true } field ? field : null);
        pressed?.OnPress(point);
    });

    public void PointerMove(Vector2 point) => Run.Current.Guard(() =>
    {
        var delta = point - Pointer;
        Pointer = point;
        if (draggable is not Component { IsLive: true })
            return;
        // A control that takes its own drags feels every move; only a press inside a list has to turn into a drag first.
        var isOwnDrag = ReferenceEquals(pressed, draggable);
        if (!dragging && !isOwnDrag && Vector2.Distance(point, PressPoint) < DragThreshold)
            return;
        dragging = true;
        if (!isOwnDrag)
        {
            pressed?.OnRelease(point, isTap: false);
            pressed = null;
        }
        draggable.OnDrag(point, delta);
    });

    public void PointerUp(Vector2 point) => Run.Current.Guard(() =>
    {
        Pointer = point;
        KeyUp(Key.MouseLeft);
        // What came up while the finger was down was not what the player aimed at, so the tap goes through it.
        var aimedAt = Raycast(point, shownBefore: Presses) is [var top, ..] ? top : null;
        Release(isTap: !dragging && pressed == Nearest<IPressable>(aimedAt));
    });

    /// <summary>Turns the wheel under the pointer; positive notches scroll towards the top.</summary>
    public void Wheel(float notches) => Run.Current.Guard(() => Nearest<ScrollView>(TopHit(Pointer))?.Wheel(notches));

    /// <summary>A key went down or repeats.</summary>
    public void KeyDown(Key key) => Run.Current.Guard(() =>
    {
        var isNew = held.Add(key);
        if (Focused is not null && key < Key.MouseLeft)
            Focused.OnKey(key, IsHeld(Key.Control), IsHeld(Key.Shift));
        else if (isNew)
        {
            pressedThisFrame[key] = IsHeld(Key.Control);
            if (key == Key.Escape)
                BackKey.Press(stage);
        }
    });

    public void KeyUp(Key key) => held.Remove(key);

    public void Type(string text) => Run.Current.Guard(() => Focused?.Insert(text));

    /// <summary>Text that the input method is still composing.</summary>
    public void Compose(string text) => Run.Current.Guard(() => Focused?.Compose(text));

    public void Focus(InputField? field)
    {
        if (field == Focused)
            return;
        (var previous, Focused) = (Focused, field);
        previous?.OnBlur();
        if (Focused is null)
            Run.Current.Device.EndTextInput();
        else
            Run.Current.Device.BeginTextInput(Focused.Node.CanvasBounds);
    }

    internal void Cancel()
    {
        held.Clear();
        Run.Current.Guard(() => Release(isTap: false));
    }

    internal void EndFrame() => pressedThisFrame.Clear();

    private void Release(bool isTap)
    {
        var (wasPressed, wasDragged) = (pressed, dragging ? draggable : null);
        (pressed, draggable, dragging) = (null, null, false);
        wasPressed?.OnRelease(Pointer, isTap);
        wasDragged?.OnEndDrag();
    }

    /// <summary>The hits on the canvases that came up before so many presses had begun.</summary>
    private List<Node> Raycast(Vector2 point, int shownBefore)
    {
        hits.Clear();
        if (!stage.Root.Bounds.Contains(point))
            return hits;
        var canvases = stage.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Raycasts && canvases[i].PressesBefore < shownBefore)
                Collect(canvases[i].Node, point);
        }
        return hits;
    }

    private void Collect(Node node, Vector2 point)
    {
        if (node.Clips && !node.Bounds.Contains(node.FromCanvas(point)))
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child && !Canvas.IsOn(child))
                Collect(child, point);
        }
        if (node.Get<Control>() is { IsLive: true } control && control.Hits(point))
            hits.Add(node);
    }
}
