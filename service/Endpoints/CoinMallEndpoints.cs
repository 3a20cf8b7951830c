namespace Quarlo.Service;

/// <summary>The mall that spends game coins. It counts them itself, whatever figure the client sends.</summary>
internal sealed class CoinMallEndpoints(Catalogue catalogue)
    : MallEndpoints(catalogue.Read<Mall>("coin-mall"), "custom_withdraw", Asset.GameCoin)
{
    public override void Map(Routes routes)
    {
        routes.Post(Services.Game + "/api/custom_withdraw", call =>
        {
            call.Activity.ReportLevel(call.Input.Int("gameLevel"));
            return Page(call);
        }, new(numbers: "gameCoin, gameLevel"));
        routes.Get(Services.Game + "/api/custom_withdraw/sign", Sign);
    }
}
