namespace Quarlo.Theme;

/// <summary>
/// Progress against a target, as a page shows it. Where the rules let a count run past its target, the page shows the
/// target reached; the count itself is kept as it is.
/// </summary>
public static class Tally
{
    /// <summary>The count to show: at most the target, and never below 0.</summary>
    public static long Shown(long done, long target) => Math.Clamp(done, 0, Math.Max(target, 0));

    /// <summary>"3/10", and "10/10" for a count of 12.</summary>
    public static string Of(long done, long target) => $"{Shown(done, target)}/{target}";
}
