/*
 * Runs many random players in parallel, each with its own seed, and prints the names they visited
 * and the faults that stopped them. The exit code is 1 if any player met a fault, so a script can
 * tell.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quarlo.Harness;

const int ActionsPerPlayer = 2500;

var actions = new Option<int>("--actions") { Description = "How many actions in all", DefaultValueFactory = _ => 1_000_000 };
var seed = new Option<int>("--seed")
{
    Description = "The first player's seed; each next player has the next",
    DefaultValueFactory = _ => 1,
};
var command = new RootCommand(
    $"Lets random players loose on the app, {ActionsPerPlayer} actions each, and reports what they find.")
{
    actions,
    seed,
};
// Rounds up to whole players: 2501 actions become two players, who may take 5000 between them.
command.SetAction(given => Play(given.GetValue(seed), (given.GetValue(actions) + ActionsPerPlayer - 1) / ActionsPerPlayer));
return command.Parse(args).Invoke();

static int Play(int firstSeed, int players)
{
    var (visited, faults) = (new ConcurrentBag<string>(), 0);
    // Hands out seeds one at a time, so that no thread holds a batch while others are idle.
    var seeds = Partitioner.Create(Enumerable.Range(firstSeed, players), EnumerablePartitionerOptions.NoBuffering);
    Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
    {
        using var player = new RandomPlayer(seed);
        try
        {
            player.Act(ActionsPerPlayer);
        }
        catch (PlayException fault)
        {
            // Players run on several threads, and a plain increment could lose a count.
            Interlocked.Increment(ref faults);
            Console.Error.WriteLine($"seed {seed}: {fault.Message}\n");
        }
        // Also runs after a fault, so what a stopped player had visited still counts.
        foreach (var name in player.Visited)
            visited.Add(name);
    });
    Console.WriteLine($"Visited: {string.Join(", ", visited.Distinct().Order(StringComparer.Ordinal))}");
    Console.WriteLine($"{players} players of {ActionsPerPlayer} actions, {faults} stopped by a fault");
    return faults == 0 ? 0 : 1;
}
