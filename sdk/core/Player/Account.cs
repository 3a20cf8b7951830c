namespace Quarlo.Sdk;

/// <summary>The logged-in account, as pages need it.</summary>
public static class Account
{
    /// <summary>An empty account before the login.</summary>
    public static AccountDto Current => FrameConst.loginInfo?.accountDto ?? new AccountDto();

    /// <summary>The server's feature switches; null before the login.</summary>
    public static GameScenesMap? Switches => FrameConst.loginInfo?.configDto.gameScenesMap;

    /// <summary>The currency code in upper case.</summary>
    public static string Currency => Current.currency.ToUpperInvariant();

    /// <summary>An amount of money with the account's symbol before it.</summary>
    public static string Money(double amount) => Current.symbol + amount.ToCurrencyString();
}
