namespace Quarlo.Engine;

/// <summary>The current run's random source.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Run.Current.Random.Next(min, end);

    public static float Range(float min, float max) => float.Lerp(min, max, Run.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
