namespace Quarlo.Sdk.Rewards;

/// <summary>One line of a record list: when, how much and, where the list has them, of what kind and how far along.</summary>
public sealed record RecordRow(string Art, string Time, string Count)
{
    public string? Type { get; init; }
    public RecordState? State { get; init; }

    /// <summary>The line of a cash-out, with its review state.</summary>
    public static RecordRow Of(QoInvitationAdWithdrawRecord_beanList entry, string symbol) =>
        new("cash", entry.ctime, $"+{symbol}{entry.Figure().ToCurrencyString()}")
        {
            State = RecordState.Of(entry.transferStatus),
        };
}

/// <summary>How far along a record is, as a text and its colour.</summary>
public sealed record RecordState(string Text, Color Color)
{
    public static readonly RecordState Unknown = new("", Color.White);

    public static RecordState Of(int transferStatus) => transferStatus switch
    {
        0 or 1 or 5 => new(Texts.Get("under review"), Color.Rgb(0xC070DB)),
        3 or 4 => new(Texts.Get("failed"), Color.Rgb(0xFF4B4B)),
        2 => new(Texts.Get("Success"), Color.Rgb(0x5ED823)),
        _ => Unknown,
    };
}
