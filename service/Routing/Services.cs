namespace Quarlo.Service;

/// <summary>The base paths of the servers that the local service stands in for.</summary>
public static class Services
{
    public const string Game = "/overseas_game_service";
    public const string Account = "/overseas_account_service";
    public const string Pay = "/overseas_pay_service";
    public const string Coin = "/overseas_coin_service";
    public const string Common = "/overseas_common_service";
    public const string Attribution = "/overseas_attribution_service";
}
