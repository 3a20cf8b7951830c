namespace Quarlo.Sdk.Invites;

/// <summary>Loads a list's pages after the first. A page of fewer than ten rows is taken for the last.</summary>
/// <param name="endLog">What the log says when more is asked for after that.</param>
/// <param name="fetch">Asks for the page of that number, and ends with its rows or with the failure action.</param>
internal sealed class ListPager<T>(string endLog, Action<int, Action<T[]>, Action> fetch, Action<T[]> add)
{
    private const int FullPage = 10;

    private Pager? pager;

    /// <summary>Starts over at the second page. An answer still under way belongs to the old list, and is dropped.</summary>
    public void Restart(int firstRows = FullPage) => pager = new Pager(Load, nextPage: 2) { IsAtEnd = firstRows < FullPage };

    public void SetNextPage()
    {
        if (pager is { IsAtEnd: true })
            Log.Info(endLog);
        pager?.LoadNext();
    }

    private void Load(int page, Action<Pager.Outcome> done)
    {
        var asker = pager;
        fetch(
            page,
            rows =>
            {
                done(rows.Length < FullPage ? Pager.Outcome.Last : Pager.Outcome.More);
                if (asker == pager)
                    add(rows);
            },
            () => done(Pager.Outcome.Failed));
    }
}
