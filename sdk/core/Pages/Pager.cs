namespace Quarlo.Sdk;

/// <summary>
/// Asks for a long list's pages, one at a time. A page that fails is asked for again the next time; after the last one,
/// nothing is. Give <see cref="LoadNext"/> to the list's <see cref="QoScrollRectControl"/>.
/// </summary>
/// <param name="load">Fetches the page of that number and reports how it went.</param>
/// <param name="nextPage">The first page that is not shown yet.</param>
public sealed class Pager(Action<int, Action<Pager.Outcome>> load, int nextPage = 1)
{
    private bool loading;

    public enum Outcome { More, Last, Failed }

    public bool IsAtEnd { get; set; }

    public void LoadNext()
    {
        if (loading || IsAtEnd)
            return;
        loading = true;
        load(nextPage, outcome =>
        {
            (loading, IsAtEnd) = (false, outcome == Outcome.Last);
            if (outcome != Outcome.Failed)
                nextPage++;
        });
    }
}
