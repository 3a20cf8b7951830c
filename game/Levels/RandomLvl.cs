namespace Quarlo.Game;

/// <summary>The recipe of one random level; <paramref name="blocks"/> is its number of colours.</summary>
public sealed record RandomLvlItem(int id, int blocks, int difficulty);

/// <summary>The recipes of the levels after the level file. Every fifth is harder and has one colour more.</summary>
public sealed class RandomLvl
{
    public const int FirstLevel = 102;
    public const int LastLevel = 1000;
    private const int FirstWithFourColors = 302;

    private readonly List<RandomLvlItem> list = [.. Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1).Select(Recipe)];

    public static RandomLvl Inst => Run.Current.Single<RandomLvl>();

    public RandomLvlItem getItem(int index) => list.ElementAtOrDefault(index)
        ?? throw new ArgumentOutOfRangeException(nameof(index), $"Only levels {FirstLevel} to {LastLevel} have a recipe.");

    private static RandomLvlItem Recipe(int level)
    {
        var colors = level < FirstWithFourColors ? 3 : 4;
        return level % 5 == 1 ? new RandomLvlItem(level, colors + 1, 2) : new RandomLvlItem(level, colors, 1);
    }
}
