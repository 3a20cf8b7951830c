/*
 * Opens each of the game's views by adding a new node, built from the view's template, under the
 * scene's "Pop" node. The public methods share one path: Show asks LoadAsset for the template,
 * attaches what it builds and returns the component of type T. A path without a template gives
 * null, so ShowGame adds nothing.
 */
namespace Quarlo.Game;

/// <summary>Opens the game's views over the board.</summary>
public static class ViewCtrl
{
    public static Node Parent => GameScene.Part("Pop");

    public static void ShowHome(bool isLoading) => Show<Home>("Views/Home")?.isLoading = isLoading;

    public static void ShowGame() => Show<GameView>("Views/Main");

    public static void ShowInfo() => Show<Info>("Views/Info");

    public static void ShowPause() => Show<Pause>("Views/Pause");

    public static void ShowGift() => Show<Gift>("Views/Gift");

    public static void ShowResult(int goal, int score, int remian, int extra, Action callback)
    {
        // The values are set only once the view is in the tree, so code that AddChild runs can't
        // read them yet.
        if (Show<Result>("Views/Result") is { } view)
            (view.goal, view.score, view.remian, view.extra, view.callback) = (goal, score, remian, extra, callback);
    }

    /// <summary>The template of a view, or null. "Views/Main" has none: the board screen is part of the scene.</summary>
    public static Func<GameView>? LoadAsset(string path) => path switch
    {
        "Views/Home" => GameView.Create<Home>,
        "Views/Info" => GameView.Create<Info>,
        "Views/Pause" => GameView.Create<Pause>,
        "Views/Result" => GameView.Create<Result>,
        "Views/Gift" => GameView.Create<Gift>,
        _ => null,
    };

    private static T? Show<T>(string path) where T : GameView =>
        LoadAsset(path) is { } template ? Parent.AddChild(template()).Get<T>() : null;
}
