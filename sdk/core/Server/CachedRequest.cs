namespace Quarlo.Sdk;

/// <summary>An answer that is fetched once and then kept. Callers share the request in flight; a failure is not kept.</summary>
public sealed class CachedRequest<T> where T : class
{
    private List<Action<T?>> waiting = [];
    private bool isLoading;

    public T? Value { get; private set; }

    /// <summary>Tells <paramref name="finish"/> the answer, or null when the request fails.</summary>
    /// <param name="arrived">Sees a new answer before any caller does.</param>
    public void Get(Request request, Action<T?>? finish, Action<T>? arrived = null)
    {
        if (finish is not null)
            waiting.Add(finish);
        if (Value is not null)
        {
            Settle(Value);
        }
        else if (!isLoading)
        {
            isLoading = true;
            request.Send<T>(
                answer =>
                {
                    arrived?.Invoke(answer);
                    Settle(answer);
                },
                _ => Settle(null));
        }
    }

    public void Forget() => Value = null;

    private void Settle(T? answer)
    {
        // The list is swapped first, because a callback may ask again.
        var told = waiting;
        (waiting, isLoading, Value) = ([], false, answer);
        foreach (var finish in told)
            Run.Current.Guard(() => finish(answer));
    }
}
