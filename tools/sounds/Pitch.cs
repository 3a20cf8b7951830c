namespace Quarlo.Sounds;

/// <summary>Turns the names of white keys, such as "A4", into frequencies.</summary>
internal static class Pitch
{
    private const string Keys = "C D EF G A B";

    public static double Of(string note)
    {
        var semitonesFromA4 = Keys.IndexOf(note[0]) - Keys.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
