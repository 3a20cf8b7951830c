/*
 * Sets up the shared mall handlers with the points-mall section and points as the asset, and maps
 * them to their paths.
 */
namespace Quarlo.Service;

/// <summary>The mall that spends points.</summary>
internal sealed class PointsMallEndpoints(Catalogue catalogue)
    : MallEndpoints(catalogue.Read<Mall>("points-mall"), "ad_rebate", Asset.Points)
{
    public override void Map(Routes routes)
    {
        routes.Get(Services.Game + "/api/ad_rebate/V1", Page);
        routes.Get(Services.Game + "/api/ad_rebate/sign", Sign);
    }
}
