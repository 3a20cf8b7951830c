namespace Quarlo.Game;

/// <summary>The scene in which the game is played. It comes up behind the home view in loading mode.</summary>
public static class GameScene
{
    public const string Name = "Game";

    // Sorting orders. The SDK's drifting boxes lie between the two, and its other pages above both.
    internal const int BoardOrder = 0;
    internal const int ViewOrder = 95;

    public static IEnumerable<Node> Compose() =>
    [
        new Node("Main Camera").Carrying(new Camera()).Carrying(new CameraCtrl()),
        new Node("Board").Carrying(new LvlCfgCtrl()).Carrying(new GameCtrl()),
        new Node("Canvas").Fill().Carrying(new Canvas { SortingOrder = BoardOrder }).Carrying(new PauseOnBack()).With(
            BoardScreen.Build(),
            new Node("Effects").Fill().Carrying(new AnimCtrl()),
            new Node("Guide").Fill().Carrying(new GuideCtrl()),
            new Node("Pop").Fill().With(GameView.Create<Home>())),
    ];

    /// <summary>A node that the scene's templates are known to hold, by its path under "Canvas".</summary>
    internal static Node Part(string path) => Find(path) ?? throw new InvalidOperationException($"The scene has no \"{path}\".");

    internal static T Part<T>(string path) where T : Component => Part(path).GetInChildren<T>().First();

    private static Node? Find(string path) => Run.Current.Stage.Find($"Canvas/{path}");
}
