/*
 * Drives the game's own screens, from loading and the tutorial to the board, its pop-ups and the
 * debug tools. Variants are made by copying NewPlayer or MidGame with a few properties changed, so
 * whatever is not replaced carries over. The small helpers tap, wait a fixed time and hand back
 * the Play, which lets calls be nested.
 */
using Quarlo.Game;

namespace Quarlo.Harness;

internal sealed class GameScreens : IScreens
{
    private static readonly Setup NewPlayer = new() { Start = StartAt.FirstLaunch };

    /// <summary>
    /// Before writes the saved game that the board then starts from. Copies made using "with" keep
    /// it, so game-level-intro still has level 7 although it starts at Home.
    /// </summary>
    private static readonly Setup MidGame = new()
    {
        Start = StartAt.Board,
        Before = _ =>
        {
            Store.SetInt(SaveKey.GameLevel, 7);
            Store.SetInt(SaveKey.GameScore, 17000);
            Store.SetInt(SaveKey.ChangeProp, 1);
        },
    };

    public IEnumerable<Screen> Screens =>
    [
        new("game-loading", play => play.Wait(0.4), NewPlayer with { WaitForLogin = false }),
        new("game-home", _ => { }),
        // After the third failed login and its toast.
        new("game-no-network", play => play.Wait(4),
            NewPlayer with { WaitForLogin = false, Before = play => play.Network.Fail("/login") }),
        new("game-level-intro", play => TapAndWait(play, "Home/play", 0.8), MidGame with { Start = StartAt.Home }),
        new("game-board", Combo, MidGame),
        new("game-bomb", play => UseProp(play, "Bomb", 0.06), MidGame),
        new("game-clean", play => UseProp(play, "Clean", 0.65), MidGame),
        new("game-tutorial", play => AwaitGuide(play), NewPlayer),
        new("game-tutorial-block", play => TapAndWait(AwaitGuide(play), "Bottom/Bomb", 1.2), NewPlayer),
        new("game-tutorial-change", play => AwaitGuide(play),
            NewPlayer with { Before = _ => Store.SetInt(SaveKey.GuideStep, Defines.GuideStepChange) }),
        new("game-tutorial-clean", play => AwaitGuide(play),
            NewPlayer with { Before = _ => Store.SetInt(SaveKey.GuideStep, Defines.GuideStepClean) }),
        new("game-pause", play => TapAndWait(TapAndWait(play, "Bottom/Pause", 0.6), "Pop/vibrate", 0.2), MidGame),
        new("game-passed", play => play.Open(() => ViewCtrl.ShowResult(19000, 20150, 7, 660, () => { })), MidGame),
        new("game-failed", play => play.Open(() => ViewCtrl.ShowResult(19000, 17245, 15, 0, () => { })), MidGame),
        new("game-gift", play => play.Open(ViewCtrl.ShowGift), MidGame),
        new("game-debug", _ => { }, MidGame with { Debug = true }),
        new("game-editor", play => TapAndWait(play, "Bottom/Edit", 0.5), MidGame with { Debug = true }),
    ];

    private static Play TapAndWait(Play play, string path, double seconds)
    {
        play.Tap(path);
        play.Wait(seconds);
        return play;
    }

    /// <summary>
    /// The board has to be there before the pause begins; the extra 1.2 seconds are for the guide
    /// over it.
    /// </summary>
    private static Play AwaitGuide(Play play)
    {
        play.AwaitBoard();
        play.Wait(1.2);
        return play;
    }

    /// <summary>
    /// Deals a fixed board of ten strings with ten characters each, so that the tapped block meets
    /// the same neighbours on each run. A change to the letters can change what the tap at (8, 5)
    /// clears.
    /// </summary>
    private static void Combo(Play play)
    {
        DataCtrl.Instance.clean = 0;
        play.Deal(
            "BB......G.", "BBR.RRRGBG", "YGYYRRRPRP", "PYRYPYRGBB", "YBPYRRGBGR",
            "RRYRYBRBPG", "YPPYBYPYPP", "YYYRPRYBBG", "BYPPBPRPGG", "BGYPYPBRRP");
        play.Tap(play.BlockAt(8, 5).Node);
        play.Wait(0.6);
    }

    /// <summary>
    /// The prop is chosen first and the block tapped 0.4 seconds later. The last wait picks the
    /// moment of the effect: the bomb is pictured 0.06 seconds after the block is tapped, the clean
    /// 0.65.
    /// </summary>
    private static void UseProp(Play play, string prop, double seconds)
    {
        TapAndWait(play, $"Bottom/{prop}", 0.4).Tap(play.BlockAt(4, 4).Node);
        play.Wait(seconds);
    }
}
