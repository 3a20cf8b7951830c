namespace Quarlo.Game;

/// <summary>The names of the game's clips. Those that the game does not play have no file.</summary>
public static class Sound
{
    public const string Click = "click";
    public const string BGM = "BGM";
    public const string Boom1 = "Boom1";
    public const string Cool = "cool";
    public const string Crazy = "crazy";
    public const string GameAward = "GameAward";
    public const string GameCancel = "GameCancel";
    public const string InitBgm = "InitBgm";
    public const string Nice = "nice";
    public const string RefreshProp = "refreshProp";
}
