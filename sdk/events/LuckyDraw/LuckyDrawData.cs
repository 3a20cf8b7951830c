namespace Quarlo.Sdk.Events;

/// <summary>The answer that holds the draw's configuration.</summary>
public sealed class LuckyDrawData
{
    /// <summary>A <see cref="LuckyDrawPhone"/> as JSON.</summary>
    public string config { get; set; } = "";

    /// <summary>Not the server's: the model puts the offer here before the page opens.</summary>
    internal LazadaBean lazadaBean { get; set; } = new();

    /// <summary>The configuration; one without slots when it cannot be read.</summary>
    internal LuckyDrawPhone Draw => field ??= Json.Read<LuckyDrawPhone>(config) ?? new();
}
