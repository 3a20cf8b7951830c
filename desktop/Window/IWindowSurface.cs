namespace Quarlo.Desktop;

/// <summary>One way of getting a frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Draws a frame at the window's present size and shows it.</summary>
    void Present(Renderer renderer);
}
