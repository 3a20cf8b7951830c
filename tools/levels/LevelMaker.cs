namespace Quarlo.Levels;

/// <summary>Deals layouts for a level, always the same ones, until one is as generous as that level should be.</summary>
public static class LevelMaker
{
    private const int Seed = 20260;
    private const double Tolerance = 0.05;
    private const int FewestOfAColor = 12;

    public static LvlCfg Make(int level)
    {
        var random = new Random(Seed + level);
        var colors = level switch { <= 3 => 3, <= 14 => 4, _ => 5 };
        var target = TargetScore(level);
        while (true)
        {
            var layout = Deal(random, colors, clumping: random.NextDouble() * 0.6);
            var isBalanced = layout.Block.CountBy(color => color).Count(color => color.Value >= FewestOfAColor) == colors;
            if (isBalanced && Math.Abs(GreedyPlayer.Score(layout) - target) <= target * Tolerance)
                return layout;
        }
    }

    /// <summary>Greed is enough for the first twenty levels; later ones need thought or a prop, every fifth excepted.</summary>
    private static double TargetScore(int level) => level <= 20
        ? double.Lerp(5000, 3200, level / 20.0)
        : double.Lerp(3200, 2400, (level - 20) / 81.0) + (level % 5 == 0 ? 700 : 0);

    /// <param name="clumping">The chance that a cell takes the colour of its neighbour to the left or below.</param>
    private static LvlCfg Deal(Random random, int colors, double clumping)
    {
        int[] palette = [0, 1, 2, 3, 4];
        random.Shuffle(palette);
        var cells = new List<int>();
        for (var i = 0; i < Defines.Total; i++)
        {
            var neighbour = i % Defines.Col > 0 && random.Next(2) == 0 ? i - 1 : i - Defines.Col;
            cells.Add(neighbour >= 0 && random.NextDouble() < clumping ? cells[neighbour] : palette[random.Next(colors)]);
        }
        return new LvlCfg { Block = cells };
    }
}
