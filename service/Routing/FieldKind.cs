namespace Quarlo.Service;

/// <summary>What a field of a request is sent as.</summary>
public enum FieldKind
{
    /// <summary>A text of at most <see cref="Input.MaxTextLength"/> characters, which may also come as a number.</summary>
    Text,

    /// <summary>A number, 0 or more, which may also come as a text, as the query sends every field.</summary>
    Number,

    /// <summary>An object or a list, or a text that holds one.</summary>
    Object,
}
