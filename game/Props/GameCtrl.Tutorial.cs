namespace Quarlo.Game;

// The tutorial leads through bomb, change and clean, and ends on the coin entrance.
public sealed partial class GameCtrl
{
    /// <summary>Keeps the tips of the rightmost button on the screen.</summary>
    private const float CleanTipsOffset = -30;

    private static void CheckGuide()
    {
        switch (Player.guide)
        {
            case Defines.GuideStepBomb: PointAt("Bomb", "GuideBomb"); break;
            case Defines.GuideStepChange: PointAt("Change", "GuideChange"); break;
            case Defines.GuideStepClean: PointAt("Clean", "GuideClean", CleanTipsOffset); break;
        }

        static void PointAt(string button, string tips, float offset = 0) =>
            GuideCtrl.Instance.Circle(GameScene.Part($"Bottom/{button}"), ConfigUtil.GetLang(tips), offset);
    }

    private static void EnterGuideStep(int step)
    {
        Player.guide = step;
        CheckGuide();
    }

    private static void AdvanceGuideAfterTap()
    {
        if (Player.guide == Defines.GuideStepBomb)
        {
            EnterGuideStep(Defines.GuideStepChange);
        }
        else if (Player.guide == Defines.GuideStepClean)
        {
            Player.guide = Defines.GuideStepOver;
            GuideCtrl.Instance.RectOrFinish(GameScene.Part("Top/Diamond"));
        }
    }

    private void GuideToAnyBlock(int atStep)
    {
        // A block on its way would leave the hole behind; the end of the drop-in points at the button again.
        if (Player.guide == atStep && _isClickable)
            GuideCtrl.Instance.Circle(Dice.Pick(Board.Blocks));
    }
}
