namespace Quarlo.Game;

/// <summary>The game's constants.</summary>
public static class Defines
{
    public const int Row = 10;
    public const int Col = 10;
    public const int Total = Row * Col;
    public const float BlockWidth = 68;
    public const float BlockHeight = 68;

    public const string CfgName = "LvlCfgs";
    public const string SceneData = "SceneData";
    public const string BlockName = "block";
    public const string FlyStarName = "FlyStar";

    /// <summary>The name under which the game asks for its videos and its banner.</summary>
    public const string Placement = "quarlo";

    public const int BombWidth = 5;
    public const int BombHeight = 5;
    public const int InitPropNum = 3;
    public const int Level1Goal = 1000;
    public const int GoalPerLevel = 3000;
    public const double GiftDiamond = 30;

    public const int GuideStepOver = 0;
    public const int GuideStepBomb = 1;
    public const int GuideStepChange = 2;
    public const int GuideStepClean = 3;

    // Operations between two requests for each reward scene.
    public const int POPUPBOX_NUM = 30;
    public const int LUCKWHEEL_NUM = 10;
    public const int FLOATBOX_NUM = 1;
    public const int BUBBLEBOX_NUM = 1;

    /// <summary>The end bonus by the number of blocks left.</summary>
    public static IReadOnlyList<int> ReawardScore { get; } = [1150, 1110, 1060, 1000, 930, 850, 760, 660, 550, 430, 300, 160, 10];

    // Random levels: a draw below a threshold gives a colour the number of cells at the same index.
    public static IReadOnlyList<int> Difficulty1 { get; } = [5000, 15000, 35000, 65000];
    public static IReadOnlyList<int> Difficulty1Blocks { get; } = [15, 20, 25, 30];
    public static IReadOnlyList<int> Difficulty2 { get; } = [.. Enumerable.Range(1, 11).Select(step => step * 5000)];
    public static IReadOnlyList<int> Difficulty2Blocks { get; } = [.. Enumerable.Range(20, 11)];
}
