namespace Quarlo.Theme;

/// <summary>
/// Progress against a target, as a page writes it: "3/10". Most counts are written as they stand, so a count past its
/// target reads "12/10" and the surplus stays in sight; the few rows whose rules write the smaller of the two ask for
/// <see cref="Capped"/> or <see cref="UpTo"/>.
/// </summary>
public static class Tally
{
    /// <summary>"3/10", and "12/10" for a count of 12.</summary>
    public static string Of(long done, long target) => $"{done}/{target}";

    /// <summary>The count a capped row writes: the smaller of the count and its target.</summary>
    public static long UpTo(long done, long target) => Math.Min(done, target);

    /// <summary>"3/10", and "10/10" for a count of 12.</summary>
    public static string Capped(long done, long target) => Of(UpTo(done, target), target);
}
