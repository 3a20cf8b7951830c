namespace Quarlo.Sdk.Rewards;

/// <summary>A cover that is rubbed away under the pointer, and is done once most of it is gone.</summary>
public sealed class EraseMask(int side) : Control, IPressable, IDraggable
{
    private const float BrushSize = 50;
    private const int Rate = 70;
    private const float MeasureEvery = 0.2f;
    private const float SegmentLength = 12;
    private const int MostSegments = 10;
    private const float LeastMove = 1;

    private readonly BitmapSprite cover = BitmapSprite.Blank(side, side);
    private Routine? measuring;
    private Vector2? lastPos;
    private Vector2 penultPos;
    private int erased;
    private bool isEndEraser;

    public event Action? eraserStartEvent;
    public event Action? eraserEndEvent;

    /// <summary>Told each measurement of the erased share, in percent.</summary>
    public event Action<double>? eraserProgressEvent;

    /// <summary>Told the point on the canvas at which a move has taken something off.</summary>
    public event Action<Vector2>? Rubbed;

    public bool isLock { get; private set; }

    public override Cursor Cursor => IsIdle ? Cursor.Arrow : Cursor.Hand;

    private bool IsIdle => isLock || isEndEraser;

    /// <summary>Fills <paramref name="room"/> with a quadratic curve from mid to end, whose control point is start.</summary>
    public static Span<Vector2> Beizier(Vector2 start, Vector2 mid, Vector2 end, int segments, Span<Vector2> room)
    {
        for (var k = 0; k <= segments; k++)
        {
            var t = (float)k / segments;
            room[k] = (1 - t) * (1 - t) * mid + 2 * t * (1 - t) * start + t * t * end;
        }
        return room[..(segments + 1)];
    }

    /// <summary>Lays a fresh cover over the whole mask.</summary>
    public void EraseInit(Sprite image)
    {
        cover.Edit(canvas =>
        {
            canvas.Clear();
            image.Paint(canvas, cover.NativeSize);
        });
        measuring?.Stop();
        (measuring, lastPos, erased, isEndEraser) = (null, null, 0, false);
        Node.Active = true;
    }

    public void SetLock(bool locked) => isLock = locked;

    /// <summary>Takes what is left of a finished cover away at once.</summary>
    public void Uncover() => Node.Active = false;

    public void OnPointerDown(Vector2 point)
    {
        if (IsIdle)
            return;
        penultPos = point;
        Rub([point]);
    }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        if (IsIdle)
            return;
        var from = lastPos ?? point;
        lastPos = point;
        var distance = Vector2.Distance(from, point);
        if (distance <= LeastMove)
            return;
        var segments = Math.Clamp((int)(distance / SegmentLength), 1, MostSegments);
        var stroke = Beizier(penultPos, from, point, segments, stackalloc Vector2[MostSegments + 1]);
        // Also after a slow move: a point left far behind would bend the next quick stroke over ground never touched.
        penultPos = stroke[^2];
        Rub(stroke);
    }

    public void OnPointerUp() => lastPos = null;

    void IPressable.OnPress(Vector2 point) => OnPointerDown(point);

    void IDraggable.OnEndDrag() => OnPointerUp();

    void IPressable.OnRelease(Vector2 point, bool isTap) => OnPointerUp();

    protected override void OnCreate() => Node.Sized(side).Backed(cover);

    private void Rub(ReadOnlySpan<Vector2> stroke)
    {
        var before = erased;
        foreach (var point in stroke)
            CheckPoint(point);
        if (erased == before)
            return;
        Rubbed?.Invoke(stroke[^1]);
        if (measuring is not null)
            return;
        measuring = Node.Every(MeasureEvery, getTransparentPercent, delay: 0);
        eraserStartEvent?.Invoke();
    }

    private void CheckPoint(Vector2 point)
    {
        var local = Node.FromCanvas(point);
        if (Node.Bounds.Contains(local))
            erased += cover.Erase(new Vector2(side / 2f + local.X, side / 2f - local.Y), BrushSize);
    }

    private void getTransparentPercent()
    {
        var share = Math.Round(100.0 * erased / (side * side), 2);
        eraserProgressEvent?.Invoke(share);
        if (share < Rate)
            return;
        isEndEraser = true;
        measuring?.Stop();
        eraserEndEvent?.Invoke();
    }
}
