/*
 * Edits one level at a time on a grid of cells. OnStart loads the levels, then InitBlocks builds
 * the grid and shows the last level. From there OnFrame handles copy, paste and dragging,
 * GoToLevel switches levels, and SaveCfgsToDisk hands the grid to LvlCfgCtrl. Paint lives only in
 * the cells until it is saved, so showing another level drops it.
 */
namespace Quarlo.Game;

/// <summary>The level editor: paints cells by tap or by dragging a rectangle, copies levels and saves them.</summary>
public sealed partial class LvlEditCtrl : Component
{
    /// <summary>Saving pads the file up to the level, so there has to be a limit.</summary>
    private const int HighestLevel = 9999;

    private const float ShortestDrag = 60;

    /// <summary>
    /// Filled row by row, so the cell at (row, col) has index row * Defines.Col + col. Loading and
    /// saving match cells to LvlCfg.Block by this index.
    /// </summary>
    private readonly List<EditBlockCtrl> _editBlockCtrls = new(Defines.Total);
    private readonly List<Sprite> _colors = [.. Enum.GetValues<ColorType>().Select(color => color.Block)];
    private LvlCfgCtrl _lvlCfgCtrl = null!;
    private int _curLevel;
    /// <summary>
    /// The number of the copied level, not its cells; -1 while there is nothing to paste.
    /// </summary>
    private int _copyLevel = -1;
    private int _colorIndex;
    /// <summary>
    /// Where the mouse went down, or null while no press is being followed.
    /// </summary>
    private Vector2? _mousePos;
    private Routine? _tweenId;

    protected override void OnCreate() => Node.With(InitUI());

    protected override void OnStart()
    {
        _lvlCfgCtrl = Node.GetOrAdd<LvlCfgCtrl>();
        _lvlCfgCtrl.LoadLvlConfigForEditor();
        Node.StartTask(InitBlocks());
    }

    protected override void OnFrame(float seconds)
    {
        var input = Run.Current.Input;
        if (input.WasPressedWithControl(Key.C))
        {
            _copyLevel = _curLevel;
            ShowToast($"复制了关卡: {_curLevel}");
        }
        else if (input.WasPressedWithControl(Key.V))
        {
            CopyLvlData();
            _copyLevel = -1;
        }
        if (input.WasPressed(Key.MouseLeft))
            _mousePos = input.PressPoint;
        if (_mousePos is { } from)
            Drag(from, input.Pointer, isOver: !input.IsHeld(Key.MouseLeft));
    }

    private IEnumerable<Wait> InitBlocks()
    {
        for (var row = 0; row < Defines.Row; row++)
        {
            for (var col = 0; col < Defines.Col; col++)
                _editBlockCtrls.Add(AddCell(GameCtrl.GetBlockPosition(row, col)));
            // Spreads the building of the grid over several steps, a row at a time.
            yield return Wait.Seconds(0.01f);
        }
        InitCurrLevel();
        LoadCfgFromDisk(isCopy: false);
    }

    /// <summary>
    /// Levels count from 0 here: with 12 levels the editor opens on 11, and with none on 0.
    /// </summary>
    private void InitCurrLevel() => _curLevel = Math.Max(_lvlCfgCtrl.GetLevelCfgs().Lists.Count - 1, 0);

    private void LoadCfgFromDisk(bool isCopy)
    {
        ShowTopLevel();
        var layout = _lvlCfgCtrl.GetLevelCfg(isCopy ? _copyLevel : _curLevel, isPlayMode: false);
        // A level without a layout shows as an empty grid, every cell 0.
        foreach (var (index, cell) in _editBlockCtrls.Index())
            Paint(cell, layout?.Block[index] ?? 0);
    }

    private void ShowTopLevel() => levelText.Text = $"Level {_curLevel}";

    /// <summary>
    /// A value without a sprite shows as nothing, but the cell still keeps it and saves it
    /// unchanged.
    /// </summary>
    private void Paint(EditBlockCtrl cell, int color) => cell.SetColor(color, _colors.ElementAtOrDefault(color));

    private void Drag(Vector2 from, Vector2 to, bool isOver)
    {
        // Sorts the corners, so a drag may go in any direction: from (300, 100) to (100, 250)
        // gives the box from (100, 100) to (300, 250).
        var area = new Box(Vector2.Min(from, to), Vector2.Max(from, to));
        var isDrag = Vector2.Distance(from, to) >= ShortestDrag;
        marquee.Active = isDrag && !isOver;
        (marquee.Position, marquee.Size) = (area.Centre, area.Size);
        if (!isOver)
            return;
        _mousePos = null;
        // A cell counts when its position lies in the box, not when the box merely touches it. A
        // press too short for a drag paints nothing here and is left to the cell's own tap.
        foreach (var cell in _editBlockCtrls.Where(cell => isDrag && area.Contains(cell.Node.CanvasPosition)))
            Paint(cell, _colorIndex);
    }

    private void CopyLvlData()
    {
        if (_copyLevel < 0)
            return;
        ShowToast($"粘贴了关卡:{_copyLevel}");
        // Paints the copied level's layout into the grid while _curLevel stays, so the paste
        // reaches the file only with the next save.
        LoadCfgFromDisk(isCopy: true);
    }

    private void GoToLevel(string text)
    {
        if (!int.TryParse(text, out var level) || level > HighestLevel)
        {
            Log.Error($"\"{text}\" is not a level from 0 to {HighestLevel}");
            ShowToast("Input Level Error. Level >= 0");
        }
        else if (level >= 0 && level != _curLevel)
        {
            _curLevel = level;
            LoadCfgFromDisk(isCopy: false);
        }
    }

    private void SaveCfgsToDisk()
    {
        // Until the level has been shown, the grid holds nothing worth saving.
        if (levelText.Text.Length == 0)
            return;
        var layout = new LvlCfg { Block = _editBlockCtrls.ConvertAll(cell => cell.color) };
        var saved = _lvlCfgCtrl.SaveCfgsToDisk(_curLevel, layout, out var setAsideAs);
        if (saved)
            CopySavePath();
        var result = saved ? $"OK:{_lvlCfgCtrl.GetSavePath()}" : $"Cannot write to {_lvlCfgCtrl.GetSavePath()}";
        if (setAsideAs is null)
            ShowToast(result);
        else
            ShowToast($"{result}\nThe old level file could not be read. It is kept as {Path.GetFileName(setAsideAs)}", 4);
    }

    private void CopySavePath() => Run.Current.Device.Clipboard = _lvlCfgCtrl.GetSavePath();

    /// <param name="seconds">Longer than a second only for a toast that has more to say than what was done.</param>
    private void ShowToast(string toast, float seconds = 1)
    {
        // The timer of an earlier toast would otherwise hide this one too soon.
        _tweenId?.Stop();
        tipsText.Text = toast;
        _tips.Active = true;
        _tweenId = Node.After(seconds, () => _tips.Active = false);
    }
}
