/*
 * Runs the three prop buttons below the board: their counts, their animations and what each prop
 * does to the blocks. InitPropButtons has to come first, since it fills the three rigs that the
 * other methods play. A press on bomb or clean only sets a flag through ToggleArmed; BombFunction
 * and CleanBlockAction later spend the prop on the block they are given. A press on change goes
 * straight on to ChangeBlockAction. At a count of zero, a press on an unarmed prop offers a
 * rewarded video instead.
 */
namespace Quarlo.Game;

// The three props. The bomb and the clean prop are armed and wait for a tap; the change prop acts at once.
public sealed partial class GameCtrl
{
    private const float SparkInterval = 0.01f;

    private bool _isBombFunction;
    private bool _isCleanFunction;
    private Rig _bombSp = null!;
    private Rig _changeSp = null!;
    private Rig _cleanSp = null!;

    private static void InitProp(string args)
    {
        // A key that belongs to no prop yields a null button name, and then nothing is touched.
        var (button, count) = args switch
        {
            SaveKey.BombProp => ("Bomb", Player.bomb),
            SaveKey.ChangeProp => ("Change", Player.change),
            SaveKey.CleanProp => ("Clean", Player.clean),
            _ => default((string?, int)),
        };
        if (button is not null)
            PropButton.ShowCount(GameScene.Part($"Bottom/{button}"), count);
    }

    private static void OnPropChange(string args) => InitProp(args);

    private static void OfferVideo(Action refill) => SDKUtil.playRewardAd(rewarded =>
    {
        if (rewarded)
            refill();
    }, Defines.Placement);

    private static void Rest(Rig button)
    {
        // The check leaves an idle loop that is already running alone instead of starting it over.
        if (button.Current() != PropButton.Idle)
            button.Play(PropButton.Idle, loop: true);
    }

    private void InitPropButtons()
    {
        _bombSp = InitButton("Bottom/Bomb", SaveKey.BombProp, PressBomb);
        _changeSp = InitButton("Bottom/Change", SaveKey.ChangeProp, PressChange);
        _cleanSp = InitButton("Bottom/Clean", SaveKey.CleanProp, PressClean);
        // Only change needs this: its touch clip plays once, while bomb loops its touch clip and
        // clean queues a loop after it.
        _changeSp.Completed += RefreshPlayComplete;

        static Rig InitButton(string path, string key, Action press)
        {
            InitProp(key);
            OnClick(path, press);
            return GameScene.Part<Rig>(path);
        }
    }

    private void PressBomb()
    {
        if (!ToggleArmed(ref _isBombFunction, _bombSp, Player.bomb, () => Player.bomb++))
            return;
        _bombSp.Play(PropButton.Touch, loop: true);
        GuideToAnyBlock(Defines.GuideStepBomb);
    }

    private void PressClean()
    {
        if (!ToggleArmed(ref _isCleanFunction, _cleanSp, Player.clean, () => Player.clean++))
            return;
        _cleanSp.Play(PropButton.Touch);
        _cleanSp.Queue(PropButton.Touch2, loop: true);
        GuideToAnyBlock(Defines.GuideStepClean);
    }

    /// <returns>Whether the prop is now armed.</returns>
    private static bool ToggleArmed(ref bool isArmed, Rig button, int count, Action refill)
    {
        if (isArmed)
            Rest(button);
        else if (count <= 0)
            OfferVideo(refill);
        // An armed prop is disarmed whatever the count; an unarmed one is armed only if some are
        // left. With a count of 0 the video may add one later, but this press still returns false,
        // so the player has to press again.
        return isArmed = !isArmed && count > 0;
    }

    private void PressChange()
    {
        if (Player.change <= 0)
        {
            OfferVideo(() => Player.change++);
        }
        else if (_isClickable)
        {
            _changeSp.Play(PropButton.Touch);
            ChangeBlockAction();
            // No tap on a block follows this prop, so the step moves on here; AdvanceGuideAfterTap
            // handles only bomb and clean.
            if (Player.guide == Defines.GuideStepChange)
                EnterGuideStep(Defines.GuideStepClean);
        }
    }

    private void RefreshPlayComplete(string animation) => Rest(_changeSp);

    private void DisarmProps()
    {
        _isBombFunction = _isCleanFunction = false;
        Rest(_bombSp);
        Rest(_cleanSp);
    }

    private void BombFunction(BlockCtrl comp)
    {
        Player.bomb--;
        Board.SelectSquare(comp);
        BookSelection();
        AnimCtrl.Instance.PlayBombAnim(WorldPosition(comp));
        ClearBlocksNoDelay();
        Rest(_bombSp);
    }

    /// <summary>Sparks fly to every block of the colour, column by column, and all burst when the last is hit.</summary>
    private void CleanBlockAction(BlockCtrl comp)
    {
        Player.clean--;
        Board.SelectColor(comp);
        BookSelection();
        var columns = Board.Selection.Skip(1).Select(block => block.col).Distinct().Order().ToList();
        // Counted in full before any spark leaves, so only the last hit reaches zero and the
        // blocks are cleared once.
        var pending = Board.Selection.Count;
        var source = comp.Node.CanvasPosition;
        foreach (var block in Board.Selection)
        {
            // The wait grows with the column's place in the list and, within a column, with the
            // distance in rows from the tapped block. One 3 rows away in the second listed column
            // waits (3 + Defines.Row) * 0.01 seconds.
            _blocksParent.After((Math.Abs(block.row - comp.row) + Defines.Row * columns.IndexOf(block.col)) * SparkInterval, () =>
            {
                if (block == comp)
                    Hit(block);
                else
                    AnimCtrl.Instance.PlayFlyParticleToBlockAnim(source, block.Node.CanvasPosition, () => Hit(block));
            });
        }
        Rest(_cleanSp);

        void Hit(BlockCtrl block)
        {
            block.ShowSelect();
            block.Squash();
            if (--pending == 0)
                ClearBlocksNoDelay();
        }
    }

    private void ChangeBlockAction()
    {
        Player.change--;
        _isClickable = false;
        // Drawn once for the whole board; each block then adds its own small draw, so all colours
        // stay close to this one.
        var first = Dice.Range(0, (int)ColorType.RED);
        foreach (var block in Board.Blocks)
        {
            block.SetColor((ColorType)(first + Dice.Range(0, 2)));
            // Row 3, column 4 waits 7 * 0.018 = 0.126 seconds, so the squash crosses the board as
            // a diagonal wave.
            block.Squash(delay: (block.row + block.col) * 0.018f);
        }
        // Comes after the loop, so that the stored board holds the new colours.
        _lvlCfgCtrl.SaveSceneData(_currLevel, Board.Blocks);
        JudgeOver();
    }
}
