namespace Quarlo.Game;

/// <summary>The names of the events on the game's bus.</summary>
public static class EvtName
{
    /// <summary>The login and the loading bar are both done.</summary>
    public const string LoginSucc = nameof(LoginSucc);

    /// <summary>The home view has put up its play button. It carries the view.</summary>
    public const string HomeShown = nameof(HomeShown);

    /// <summary>The running score has reached a level's goal. It carries that level's number.</summary>
    public const string LevelPassed = nameof(LevelPassed);

    public const string CleanPropChange = nameof(CleanPropChange);
    public const string BombPropChange = nameof(BombPropChange);
    public const string ChangePropChange = nameof(ChangePropChange);
    public const string CustomScoreChange = nameof(CustomScoreChange);
}
