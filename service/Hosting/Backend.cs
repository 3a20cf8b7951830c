/*
 * Holds the options, catalogue, currencies, random source and database that the calls share, and
 * owns the database, which Dispose closes.
 */
namespace Quarlo.Service;

/// <summary>What all calls share, and the one way to it: a transaction.</summary>
internal sealed class Backend(ServiceOptions options, Catalogue catalogue) : IDisposable
{
    public ServiceOptions Options => options;

    public Catalogue Catalogue => catalogue;

    public Currencies Currencies { get; } = catalogue.Read<Currencies>("money");

    /// <summary>
    /// With a seed, the same sequence of draws repeats from run to run.
    /// </summary>
    public Random Random { get; } = options.Seed is { } seed ? new Random(seed) : new Random();

    public Database Database { get; } = Database.Open(
        Path.Combine(options.DataFolder, "service.db"), options.Clock.GetUtcNow());

    /// <summary>
    /// The Call is created inside the delegate, so its Now is read when the transaction runs the
    /// work.
    /// </summary>
    public T Transact<T>(Input input, Func<Call, T> work) => Database.Transact(() => work(new Call(this, input)));

    public void Dispose() => Database.Dispose();
}
