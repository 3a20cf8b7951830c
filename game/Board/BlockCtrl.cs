namespace Quarlo.Game;

/// <summary>
/// One block on the board. Its row and column are its cell as the rules see it: a move changes them at once, and the
/// picture follows.
/// </summary>
public sealed class BlockCtrl : Component, IBlock
{
    private Image _image = null!;
    private Node _select = null!;
    private bool _isMoveDown;
    private bool _isMoveLeft;
    private Vector2 _destPos;
    private Action? _downAction;
    private Action? _leftAction;
    private Tween? squash;

    public int row { get; private set; }
    public int col { get; private set; }
    public ColorType colorType { get; private set; }

    public void InitBlock(int row, int col, ColorType colorType)
    {
        (this.row, this.col) = (row, col);
        SetColor(colorType);
        _select.Active = false;
        (_isMoveDown, _isMoveLeft, _destPos) = (false, false, Vector2.Zero);
        _downAction = _leftAction = null;
        Node.Scale = Vector2.One;
    }

    public void SetColor(ColorType colorType)
    {
        this.colorType = colorType;
        _image.Sprite = colorType.Block;
    }

    public void ShowSelect() => _select.Active = true;

    public int GetOffsetToClickBlock(BlockCtrl comp) => Board<BlockCtrl>.Ring(this, comp);

    /// <summary>Starts a fall, or makes the one under way longer. Every caller hears of the arrival.</summary>
    public void OpenMoveDown(int row, Action downAction)
    {
        this.row -= row;
        _downAction += downAction;
        _destPos = Heading - new Vector2(0, row * Defines.BlockHeight);
        _isMoveDown = true;
    }

    /// <summary>Starts a shift, or makes the one under way longer. Every caller hears of the arrival.</summary>
    public void OpenMoveLeft(int col, Action leftAction)
    {
        this.col -= col;
        _leftAction += leftAction;
        _destPos = Heading - new Vector2(col * Defines.BlockWidth, 0);
        _isMoveLeft = true;
    }

    /// <summary>Gives like jelly and springs back.</summary>
    public void Squash(float delay = 0)
    {
        squash?.Stop();
        squash = Node.Tween(0.26f, t => Node.Scale = Vector2.One + new Vector2(0.1f, -0.2f) * MathF.Sin(t * MathF.Tau) * (1 - t))
            .Ease(Ease.Linear).Delay(delay);
    }

    internal static Node Template() => new Node(Defines.BlockName).Sized(Defines.BlockWidth, Defines.BlockHeight)
        .Pivoted(Anchors.Bottom).Carrying(new BlockCtrl());

    protected override void OnCreate()
    {
        _image = Node.Add<Image>();
        _select = Node.AddChild(Art("game/select", Defines.BlockWidth).Named("Select").Hidden());
        Node.TapArea(() => GameCtrl.Instance.OnClickBlock(this));
    }

    protected override void OnFrame(float seconds)
    {
        if (!_isMoveDown && !_isMoveLeft)
            return;
        var step = AnimTime.MoveBlockSpeed * SDKUtil.getSDKCamera().UnitSize * seconds;
        var from = Node.Position;
        Node.Position = Vector2.Max(from - new Vector2(step), _destPos);
        if (_isMoveDown && from.Y <= _destPos.Y)
        {
            Squash();
            Arrive(ref _isMoveDown, ref _downAction);
        }
        if (_isMoveLeft && from.X <= _destPos.X)
            Arrive(ref _isMoveLeft, ref _leftAction);
    }

    private Vector2 Heading => _isMoveDown || _isMoveLeft ? _destPos : Node.Position;

    private static void Arrive(ref bool isMoving, ref Action? waiting)
    {
        var report = waiting;
        (isMoving, waiting) = (false, null);
        report?.Invoke();
    }
}
