namespace Quarlo.Game;

/// <summary>Escape on the board, with no page over it, does what the pause button does.</summary>
internal sealed class PauseOnBack : Component, IBackHandler
{
    public void Back() => Node.Find("Bottom/Pause")?.GetInChildren<Button>().FirstOrDefault()?.Click();
}
