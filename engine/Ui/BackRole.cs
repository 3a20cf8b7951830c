namespace Quarlo.Engine;

/// <summary>
/// Marks the button that Escape presses while its page is in front: the page's close, or the quiet way out of a pop-up.
/// </summary>
public sealed class BackRole : Component;
