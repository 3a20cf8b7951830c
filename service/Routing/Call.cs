namespace Quarlo.Service;

/// <summary>Everything a handler works with. It lives for one transaction, during which the time stands still.</summary>
public sealed class Call
{
    private readonly Backend backend;
    private Account? account;

    internal Call(Backend backend, Input input)
    {
        this.backend = backend;
        Input = input;
        Now = backend.Options.Clock.GetUtcNow();
    }

    public Input Input { get; }

    public DateTimeOffset Now { get; }

    /// <summary>Days change at midnight UTC.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    public Random Random => backend.Random;

    public Catalogue Catalogue => backend.Catalogue;

    public Accounts Accounts => new(backend.Database, Now);

    /// <summary>The caller. An open route has none until its handler sets one.</summary>
    public Account Account
    {
        get => account ?? throw new InvalidOperationException("A call to an open route has no account.");
        set => account = value;
    }

    public Currency Currency => backend.Currencies.Of(Account.Country);

    public Ledger Ledger => new(Tables);

    public Claims Claims => new(Tables);

    public Documents Documents => new(Tables);

    public Replies Replies => new(Tables);

    public Activity Activity => new(this);

    private AccountTables Tables => new(backend.Database, Account.Id, Now);

    /// <summary>Whole seconds until a day begins; 0 once it has.</summary>
    public int SecondsUntil(DateOnly day) =>
        (int)Math.Max(Math.Ceiling((day.ToDateTime(TimeOnly.MinValue) - Now.UtcDateTime).TotalSeconds), 0);

    /// <summary>A secret that the service shares with the client. One that is not set refuses the call.</summary>
    public string Key(string name) =>
        backend.Options.Keys.GetValueOrDefault(name) is { Length: > 0 } key
            ? key
            : throw new Refusal(Refusal.BadSignature, $"The service has no key \"{name}\".");
}
