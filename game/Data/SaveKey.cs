/*
 * Names the entries under which the game's values are stored. Each key is the text of its own
 * identifier through nameof, so renaming a constant also changes the stored key, and a player's
 * saved value would then be read as its default.
 */
namespace Quarlo.Game;

/// <summary>The game's keys in the store.</summary>
public static class SaveKey
{
    /// <summary>
    /// The three props are the keys that StorageMgr.DeleteAll announces after a wipe.
    /// </summary>
    public const string BombProp = nameof(BombProp);
    public const string ChangeProp = nameof(ChangeProp);
    public const string CleanProp = nameof(CleanProp);
    public const string GameLevel = nameof(GameLevel);
    public const string GameScore = nameof(GameScore);
    /// <summary>
    /// A restart sets GameScore back to this value.
    /// </summary>
    public const string LevelScore = nameof(LevelScore);
    public const string GuideStep = nameof(GuideStep);
    public const string SoundState = nameof(SoundState);
    public const string VibrateState = nameof(VibrateState);
    public const string GiftState = nameof(GiftState);
    public const string OperateNum = nameof(OperateNum);
    public const string PopUpBoxNum = nameof(PopUpBoxNum);
    public const string LuckWheelNum = nameof(LuckWheelNum);
    public const string FloatBoxNum = nameof(FloatBoxNum);
    public const string BubbleBoxNum = nameof(BubbleBoxNum);
    public const string NewCommerTaskNum = nameof(NewCommerTaskNum);
    public const string IsFirstLogin = nameof(IsFirstLogin);
    public const string InviteGuide = nameof(InviteGuide);
    public const string IntegralGuide = nameof(IntegralGuide);
    public const string BonusGuide = nameof(BonusGuide);
    public const string LastPopMediaTime = nameof(LastPopMediaTime);
}
