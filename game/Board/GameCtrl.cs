/*
 * Runs a level from its deal to its result. OnStart takes level and score over from DataCtrl, and
 * StartGame leads to NextGame, which empties the board, deals a new one in DrawBlocks and leaves
 * BeginPlay to open it after the drop. A tap reaches OnClickBlock, which closes the board while a
 * move runs; JudgeOver either opens it again or settles score and level and shows the result,
 * which is handed NextGame to go on with. _isClickable is the gate between these steps.
 */
namespace Quarlo.Game;

/// <summary>The play loop: draws a board, takes a tap, lets the move run, and goes on or ends the level.</summary>
public sealed partial class GameCtrl : Component
{
    /// <summary>Owns every delayed step of the board in play, so that a new board can cancel them all.</summary>
    private Node _blocksParent = null!;

    private Camera _uiCamera = null!;
    private LvlCfgCtrl _lvlCfgCtrl = null!;
    private int _currLevel;
    private int _currScore;
    private int _currGoal;
    private bool _isClickable;

    public static GameCtrl Instance => Run.Current.Require<GameCtrl>();

    public Board<BlockCtrl> Board { get; } = new();

    /// <summary>Whether the board is at rest and takes taps.</summary>
    public bool IsWaiting => _isClickable;

    private static DataCtrl Player => DataCtrl.Instance;

    /// <summary>
    /// Centres the grid on the origin. The float division matters for an even count: ten columns
    /// would lie from -4.5 to 4.5 block widths.
    /// </summary>
    public static Vector2 GetBlockPosition(int row, int col) => new(
        Defines.BlockWidth * (col - (Defines.Col - 1) / 2f), Defines.BlockHeight * (row - (Defines.Row - 1) / 2f));

    public void StartGame(bool isRestart)
    {
        if (isRestart)
        {
            Player.score = _currScore = Player.levelScore;
            // Has to come before NextGame, whose DrawBlocks saves the new board; the other way
            // round, this would delete that fresh save.
            _lvlCfgCtrl.DeleteSceneData();
            NextGame();
            return;
        }
        NextGame();
        SoundMgr.Instance.PlayMusic(Sound.BGM);
        SDKUtil.showBanner(Defines.Placement);
    }

    /// <summary>Draws the current level in place of whatever the board is doing.</summary>
    public void NextGame()
    {
        // A BeginPlay still pending from the deal before would otherwise open the new board while
        // its blocks are falling.
        _blocksParent.StopAll();
        AnimCtrl.Instance.CancelFlights();
        _moveBlockCnt = 0;
        _isClickable = false;
        DisarmProps();
        foreach (var block in Board.Blocks)
            ObjectPool.Instance.Release(block);
        Board.Clear();
        _currGoal = _lvlCfgCtrl.GetLevelGoalScore(_currLevel);
        DrawBlocks();
        SetGameUI();
    }

    public void OnClickBlock(BlockCtrl ctrl)
    {
        if (!_isClickable)
            return;
        if (_isBombFunction)
            Operate(BombFunction);
        else if (_isCleanFunction)
            Operate(CleanBlockAction);
        else if (Board.GetSameBlockList(ctrl))
            Operate(_ => ClearSameBlocks());
        else
            ctrl.Squash();
        AdvanceGuideAfterTap();

        // The board closes before the operation runs, so a second tap cannot start another move,
        // and an operation that opens it again is not overruled afterwards.
        void Operate(Action<BlockCtrl> operation)
        {
            _isClickable = false;
            operation(ctrl);
            Player.AddOperateNum();
        }
    }

    protected override void OnCreate() => Run.Current.Provide(this);

    protected override void OnStart()
    {
        _uiCamera = SDKUtil.getSDKCamera();
        _blocksParent = GameScene.Part("Blocks");
        _lvlCfgCtrl = Node.GetOrAdd<LvlCfgCtrl>();
        _lvlCfgCtrl.LoadLvlConfig();
        (_currLevel, _currScore) = (Player.level, Player.score);
        _currGoal = _lvlCfgCtrl.GetLevelGoalScore(_currLevel);
        InitUI();
        StorageMgr.Instance.OnStorageChangeEvent += OnPropChange;
        EventMgr.Instance.On(EvtName.LoginSucc, SDKLoginSucc);
        PlayerInfo.scoreSyncListener += DiamondCurrencyUpdate;
    }

    /// <summary>
    /// Mirrors the subscriptions of OnStart. One left behind would keep this component referenced
    /// and have it called after its end.
    /// </summary>
    protected override void OnDestroy()
    {
        StorageMgr.Instance.OnStorageChangeEvent -= OnPropChange;
        EventMgr.Instance.Off(EvtName.LoginSucc, SDKLoginSucc);
        PlayerInfo.scoreSyncListener -= DiamondCurrencyUpdate;
    }

    /// <summary>Falls with gathering speed, then hops once.</summary>
    private static float Drop(float t) =>
        t < 0.76f ? Ease.InQuad(t / 0.76f) : 1 - 0.026f * MathF.Sin((t - 0.76f) / 0.24f * MathF.PI);

    private void DrawBlocks()
    {
        foreach (var cell in _lvlCfgCtrl.GetLevelCfg(_currLevel, isPlayMode: true)!.Cells())
        {
            var place = GetBlockPosition(cell.row, cell.col);
            var node = _blocksParent.AddChild(ObjectPool.Instance.Get(Defines.BlockName));
            var block = node.At(place.X, place.Y + Defines.BlockHeight * Defines.Row).Get<BlockCtrl>()!;
            block.InitBlock(cell.row, cell.col, cell.colorType);
            Board.Blocks.Add(block);
            // Blocks start column by column, each column from row 0: with ten rows, row 3 of
            // column 2 would wait 23 intervals.
            node.MoveTo(place, AnimTime.StartBlockMoveDown).Ease(Drop)
                .Delay(AnimTime.StartBlockInterval * (cell.row + Defines.Row * cell.col));
        }
        _lvlCfgCtrl.SaveSceneData(_currLevel, Board.Blocks);
        // Hung on _blocksParent so that NextGame can cancel it. AnimTime.DropIn has to outlast the
        // last block's delay and fall, or taps would be taken too early.
        _blocksParent.After(AnimTime.DropIn, BeginPlay);
        if (Player.guide == Defines.GuideStepOver)
            ShowLevelInfo();
    }

    private void BeginPlay()
    {
        // A level that was left between its last move and its end check comes back without a group.
        if (!Board.HasGroup())
        {
            JudgeOver();
            return;
        }
        // The tutorial asks for a press that arms the prop, which one armed during the drop-in would turn around.
        if (Player.guide != Defines.GuideStepOver)
            DisarmProps();
        CheckGuide();
        _isClickable = true;
    }

    private void JudgeOver()
    {
        DisarmProps();
        if (Board.HasGroup())
        {
            CheckOperateNum();
            _isClickable = true;
            return;
        }
        var left = Board.Blocks.Count;
        var bonus = Scoring.EndBonus(left);
        // Added before the comparison, so the bonus can still lift the score to the goal; reaching
        // it exactly is enough.
        AddCurrScore(bonus);
        if (_currScore >= _currGoal)
            AddCurrLevel();
        // Dropped before the leftovers play out, so that leaving meanwhile does not bring the
        // finished board back to earn its bonus again.
        _lvlCfgCtrl.DeleteSceneData();
        ClearLeftovers(() =>
        {
            ShowScore(isTween: true);
            ViewCtrl.ShowResult(_currGoal, _currScore, left, bonus, NextGame);
        });
    }

    private void AddCurrScore(int addScore) => Player.score = _currScore += addScore;

    /// <summary>
    /// levelScore takes the score with the end bonus in it, which is where a restart of the next
    /// level returns to. The level has already risen at the Emit, hence the minus one: passing
    /// level 4 stores 5 and announces 4.
    /// </summary>
    private void AddCurrLevel()
    {
        PlayerInfo.GameLevel++;
        Player.level = ++_currLevel;
        Player.levelScore = _currScore;
        EventMgr.Instance.Emit(EvtName.LevelPassed, _currLevel - 1);
    }
}
