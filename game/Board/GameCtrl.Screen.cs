/*
 * Connects the game's state to the nodes of the screen, which are looked up by path. InitUI wires
 * the buttons and fills the labels; SetGameUI and ShowScore push level, goal and score into them
 * again later. The labels don't follow the fields by themselves, so a change to _currLevel,
 * _currGoal or _currScore shows only after the matching call.
 */
namespace Quarlo.Game;

// The labels and buttons around the board.
public sealed partial class GameCtrl
{
    private ScoreCtrl _scoreCtrl = null!;

    private static void SetText(string path, string text) => GameScene.Part<Label>(path).Text = text;

    private static void OnClick(string path, Action action) => GameScene.Part<Button>(path).OnClick = () =>
    {
        SoundMgr.Instance.PlaySound(Sound.Click);
        action();
    };

    private static void SetCaptions()
    {
        SetText("Top/Goal/Text", ConfigUtil.GetLang("GoalScore"));
        SetText("Top/Score/Text", ConfigUtil.GetLang("NowScore"));
    }

    private void InitUI()
    {
        // Has to come before ShowScore below, which goes through this field.
        _scoreCtrl = GameScene.Part<ScoreCtrl>("Top/Score");
        SetCaptions();
        InitDebugControls();
        OnClick("Bottom/Pause", ViewCtrl.ShowPause);
        InitPropButtons();
        SetGameUI();
        ShowScore(isTween: false);
    }

    private void InitDebugControls()
    {
        var input = GameScene.Part<InputField>("Bottom/Input");
        var (edit, cleanData) = (GameScene.Part<Button>("Bottom/Edit"), GameScene.Part<Button>("Bottom/CleanData"));
        input.Node.Active = edit.Node.Active = cleanData.Node.Active = SDKUtil.isDebug();
        input.EditEnded += JumpToLevel;
        // Assigned directly, so without the click sound that the OnClick helper adds.
        edit.OnClick = () => Run.Current.Stage.Load(EditorScene.Name);
        cleanData.OnClick = () =>
        {
            StorageMgr.Instance.DeleteAll();
            _lvlCfgCtrl.DeleteSceneData();
        };
    }

    /// <summary>
    /// Text that doesn't parse, empty text included, is logged. Zero, negative numbers and the
    /// current level are ignored, so entering the same level again doesn't restart it.
    /// </summary>
    private void JumpToLevel(string text)
    {
        if (!int.TryParse(text, out var level))
        {
            Log.Error($"\"{text}\" is not a level number");
        }
        else if (level > 0 && level != _currLevel)
        {
            _currLevel = level;
            NextGame();
        }
    }

    private void SetGameUI()
    {
        SetText("Top/Level", $"{ConfigUtil.GetLang("NowLevel")} {_currLevel}");
        SetText("Top/Goal/Num", $"{_currGoal}");
    }

    private void ShowScore(bool isTween) => _scoreCtrl.ShowScore(_currScore, isTween);

    private void ShowLevelInfo()
    {
        ShowScore(isTween: false);
        ViewCtrl.ShowInfo();
    }
}
