namespace Quarlo.Game;

// How blocks leave the board, and how the others close the gaps.
public sealed partial class GameCtrl
{
    private int _moveBlockCnt;

    private void ClearSameBlocks()
    {
        var cleared = 0;
        BookSelection();
        foreach (var block in Board.Selection)
            block.ShowSelect();
        RemoveInTurn(Board.Rings(), MoveBlocks, ring =>
        {
            SoundMgr.Instance.PlaySound(Sound.Boom1);
            Burst(ring, firstLabel: cleared);
            cleared += ring.Length;
        });
        AnimCtrl.Instance.PlayOpreateAnim(Board.Selection.Count);
    }

    private void ClearBlocksNoDelay()
    {
        // The end check may run at once, and its search replaces the selection.
        var count = Board.Selection.Count;
        Burst(Board.Selection, firstLabel: 0);
        MoveBlocks();
        AnimCtrl.Instance.PlayOpreateAnim(count);
    }

    private void ClearLeftovers(Action done)
    {
        Board.Blocks.ForEach(block => block.ShowSelect());
        RemoveInTurn([.. Board.Blocks], done, (BlockCtrl block) => Burst([block], firstLabel: null));
    }

    /// <summary>
    /// Stores the selection's score together with the board that will be left, in the frame of the tap. So quitting while
    /// the move plays neither earns its blocks twice nor spends a prop for nothing.
    /// </summary>
    private void BookSelection()
    {
        AddCurrScore(Scoring.ForClearing(Board.Selection.Count));
        _lvlCfgCtrl.SaveSceneData(_currLevel, Board.Settled());
    }

    private void RemoveInTurn<T>(List<T> turns, Action done, Action<T> remove)
    {
        foreach (var (index, turn) in turns.Index())
            _blocksParent.After(index * AnimTime.DeleteBlocksInterVal, () => remove(turn));
        if (turns.Count == 0)
            done();
        else
            _blocksParent.After((turns.Count - 1) * AnimTime.DeleteBlocksInterVal, done);
    }

    private void Burst(IReadOnlyList<BlockCtrl> blocks, int? firstLabel)
    {
        for (var index = 0; index < blocks.Count; index++)
        {
            var (block, place) = (blocks[index], WorldPosition(blocks[index]));
            AnimCtrl.Instance.PlayBubbleAnim(block.colorType, place);
            if (firstLabel is { } first)
                AnimCtrl.Instance.PlayFlyStarAnim(block.colorType, place, Scoring.Label(first + index));
        }

        // They leave last: each would have the whole board laid out again for the place of the next.
        foreach (var block in blocks)
        {
            ObjectPool.Instance.Release(block);
            Board.Blocks.Remove(block);
        }
    }

    private void MoveBlocks()
    {
        ShowScore(isTween: true);
        foreach (var (block, down, left) in Board.Moves())
        {
            BlockMoveAction(block, down, isDown: true);
            BlockMoveAction(block, left, isDown: false);
        }
        if (_moveBlockCnt == 0)
            JudgeOver();
    }

    private void BlockMoveAction(BlockCtrl comp, int step, bool isDown)
    {
        if (step == 0)
            return;
        _moveBlockCnt++;
        if (isDown)
            comp.OpenMoveDown(step, BlockMoveOver);
        else
            comp.OpenMoveLeft(step, BlockMoveOver);
    }

    private void BlockMoveOver()
    {
        if (--_moveBlockCnt == 0)
            JudgeOver();
    }

    private Vector2 WorldPosition(BlockCtrl block) => _uiCamera.CanvasToWorld(block.Node.CanvasPosition);
}
