namespace Quarlo.Desktop;

/// <summary>The arguments of one call into the host.</summary>
internal readonly struct HostArguments(object?[] values)
{
    /// <summary>Whoever waits for the answer; the call id always comes last.</summary>
    public Caller Caller => new(At<string>(values.Length - 1));

    public CoinBooking Booking => new(Text(0), Text(1), Text(2), Text(3));

    public string Text(int index) => values[index] is null ? "" : At<string>(index);

    public T At<T>(int index) =>
        values[index] is T value ? value : throw new ArgumentException($"Argument {index + 1} is not a {typeof(T).Name}.");
}
