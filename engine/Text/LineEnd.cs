namespace Quarlo.Engine;

/// <summary>How a line may end before a character.</summary>
internal enum LineEnd
{
    /// <summary>It may not end there.</summary>
    Never,

    /// <summary>It may end there, between two words.</summary>
    Between,

    /// <summary>Only because the word has grown too long to end anywhere else: it is cut.</summary>
    Cut,
}
