namespace Quarlo.Service;

/// <summary>
/// The fields that a route's requests carry, by their kind, as the protocol names them. Each that comes is checked for its
/// kind before the handler runs, whether the handler reads it or not, and a handler reads only those named here.
/// </summary>
/// <param name="texts">Names with commas between them; so the others.</param>
internal sealed class Fields(string texts = "", string numbers = "", string objects = "")
{
    public static readonly Fields None = new();

    public IReadOnlyDictionary<string, FieldKind> Kinds { get; } =
        new[] { (texts, FieldKind.Text), (numbers, FieldKind.Number), (objects, FieldKind.Object) }
            .SelectMany(group => group.Item1.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(name => KeyValuePair.Create(name, group.Item2)))
            .ToDictionary();
}
