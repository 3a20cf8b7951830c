/*
 * Makes the layouts for levels 0 up to RandomLvl.FirstLevel, exclusive, prints each one's greedy
 * score and writes them all to the JSON file named by the only argument.
 */
using Quarlo.Engine;
using Quarlo.Levels;

if (args is not [var path])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/levels -- assets/levels/LvlCfgs.json");
    return 2;
}

// A level's place in the list is its number, so the order must stay.
var levels = Enumerable.Range(0, RandomLvl.FirstLevel).Select(LevelMaker.Make).ToList();
foreach (var (number, level) in levels.Index())
    Console.WriteLine($"level {number,3}  {level.Block.Distinct().Count()} colours  greedy score {GreedyPlayer.Score(level)}");

try
{
    // One level a line keeps changes readable.
    File.WriteAllText(path, $"{{\"Lists\":[\n{string.Join(",\n", levels.Select(Json.Write))}\n]}}\n");
    return 0;
}
catch (Exception error) when (Files.IsRefusal(error))
{
    Console.Error.WriteLine($"Cannot write the levels: {error.Message}");
    return 1;
}
