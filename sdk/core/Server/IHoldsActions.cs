namespace Quarlo.Sdk;

/// <summary>
/// A page, or a part of one, that keeps player actions. The page manager ends them when the page closes and when it is opened
/// once more, so that a request sent through them after that begins a new action: an action lasts one visit at most.
/// </summary>
public interface IHoldsActions
{
    IEnumerable<RequestId> Actions { get; }
}
