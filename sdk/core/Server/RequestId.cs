namespace Quarlo.Sdk;

/// <summary>
/// The id of one player action that books something: a tap on a claim, a watched video, a chest or a card opened. The page or
/// model of the action makes it where the action begins and keeps it while the action lasts, so that every try of the action,
/// automatic or a second tap of the same button after a failure, carries the same id and the server books the action once.
/// Once an answer has come the action is over: a request sent through the same holder after that begins a new action with a
/// new id. A page ends the actions that it and its parts keep in their fields when it closes or is opened once more
/// (<see cref="KeptActions"/>).
/// </summary>
public sealed class RequestId
{
    private bool over = true;

    /// <summary>The id that the latest request of the action carried; empty before one was sent.</summary>
    public string Value { get; private set; } = "";

    /// <summary>
    /// Whether a request of the action has gone out and no answer has come: the next request is another try of the same action,
    /// which has been paid for already.
    /// </summary>
    public bool IsUnanswered => !over;

    /// <summary>A new id, unlike any made before on any device.</summary>
    public static string New() => Guid.NewGuid().ToString("N");

    /// <summary>The id for a request of the action, which begins a new action when the last one has been answered.</summary>
    internal string Next()
    {
        if (over)
            (Value, over) = (New(), false);
        return Value;
    }

    /// <summary>Ends the action: an answer has come, its page has closed, or the player has paid for a new one.</summary>
    internal void End() => over = true;

    /// <summary>
    /// Ends the action that sent <paramref name="value"/>, once its answer has come. An answer that comes after its page has
    /// closed and a new action has begun leaves the new one as it is.
    /// </summary>
    internal void Answered(string value)
    {
        if (value == Value)
            End();
    }
}
