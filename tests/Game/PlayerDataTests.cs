/*
 * Checks how changes to the player's data reach the store, both by assignment to DataCtrl and
 * through the debug controls on the board.
 */
using Quarlo.Game;

namespace Quarlo.Tests.Game;

public sealed class PlayerDataTests
{
    [Fact]
    public void Only_real_changes_are_stored_and_announced()
    {
        using var engine = new Headless();
        Store.SetInt(SaveKey.SoundState, 2);
        var (player, announced) = (DataCtrl.Instance, new List<string>());
        StorageMgr.Instance.OnStorageChangeEvent += announced.Add;

        (player.bomb, player.sound, player.vibrate, player.clean) = (3, false, false, 7);
        player.AddOperateNum();

        // The bombs already stood at 3 and a stored SoundState of 2 already reads as off, so
        // neither is announced. AddOperateNum raises no announcement either.
        Assert.Equal(["VibrateState", "CleanProp"], announced);
        // The fallback of -1 shows that a 0 was really stored for VibrateState.
        Assert.Equal((false, 0, 7), (Store.Has("BombProp"), Store.GetInt("VibrateState", -1), Store.GetInt("CleanProp")));
    }

    [Fact]
    public void The_debug_controls_jump_to_a_level_and_wipe_the_store()
    {
        using var play = new Play(new Setup { Start = StartAt.Board, Debug = true });
        play.Type("Bottom/Input", "12");
        play.Press(Key.Enter);
        Assert.Equal(("Stage 12", "34000"), (play.TextOf("Top/Level"), play.TextOf("Goal/Num")));
        // The jump changes the level in play without storing it.
        Assert.False(Store.Has(SaveKey.GameLevel));

        play.Tap("Bottom/CleanData");

        Assert.Equal((false, ""), (Store.Has(SaveKey.GuideStep), Store.GetString(Defines.SceneData, "absent")));
    }
}
