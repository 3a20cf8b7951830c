namespace Quarlo.Sdk;

/// <summary>The host's answer "1|body|extra". The answer "0" is a failure; any other status is ignored.</summary>
public readonly record struct HostAnswer(string? Body, string? Extra)
{
    /// <summary>An answer callback that tells "1" from "0".</summary>
    public static Action<string> Reader(Action<HostAnswer> accepted, Action? fail) => text =>
    {
        var fields = text.Split('|');
        if (fields[0] == "1")
            accepted(new HostAnswer(fields.ElementAtOrDefault(1), fields.ElementAtOrDefault(2)));
        else if (fields[0] == "0")
            fail?.Invoke();
    };

    /// <summary>An answer callback for a record; a "1" that holds none is a failure.</summary>
    public static Action<string> RecordReader<T>(Action<T>? success, Action? fail) where T : class =>
        BodyReader(Json.Read<T>, success, fail);

    /// <summary>An answer callback for a body that is passed on as it stands; a "1" without one is a failure.</summary>
    public static Action<string> TextReader(Action<string>? success, Action? fail) => BodyReader(body => body, success, fail);

    /// <summary>The answer "1" with JSON fields, whose bars are escaped so that none is taken for a separator.</summary>
    public static string Success(params IEnumerable<object?> fields) =>
        string.Join('|', fields.Select(field => Json.Write(field).Replace("|", "\\u007C")).Prepend("1"));

    private static Action<string> BodyReader<T>(Func<string?, T?> read, Action<T>? success, Action? fail) where T : class =>
        Reader(
            answer =>
            {
                if (read(answer.Body) is { } body)
                    success?.Invoke(body);
                else
                    fail?.Invoke();
            },
            fail);
}
