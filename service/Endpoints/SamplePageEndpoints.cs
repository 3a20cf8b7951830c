/*
 * Answers its routes with one fixed HTML page, without needing an account. The page is encoded
 * once, when the object is created, and the same RawAnswer then serves each request. Its image
 * comes from the route of PictureEndpoints.
 */
namespace Quarlo.Service;

/// <summary>The page that every link of the catalogue leads to, as <c>/sample</c> or <c>/sample/ANYTHING</c>.</summary>
internal sealed class SamplePageEndpoints : IEndpoints
{
    private readonly RawAnswer page = new("text/html; charset=utf-8", """
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>Quarlo sample page</title>
        <style>
          body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: linear-gradient(#2B1B6E, #7A3FD0);
                 color: #2B1B5A; font: 600 18px Quicksand, system-ui, sans-serif; text-align: center }
          main { max-width: 24em; margin: 1em; padding: 2em; border-radius: 32px; background: linear-gradient(#FFFDF6, #FFF0D4);
                 box-shadow: 0 10px #D9A05B }
        </style>
        <main>
          <img src="/pictures/coin.png" alt="" width="96">
          <h1>A sample page</h1>
          <p>An offer, a campaign or a store page would open here. This one comes from the game on your own computer.</p>
          <p>Rewards are a demonstration and no money is paid. You can close this page and play on.</p>
        </main>
        """u8.ToArray());

    public void Map(Routes routes)
    {
        // A path ending in a slash stands for the names below it, so the bare path needs a route
        // of its own.
        routes.Get("/sample", _ => page, access: Access.Open);
        routes.Get("/sample/", _ => page, access: Access.Open);
        // The click path accepts the fields declared in CampaignEndpoints.Tracking, but the answer
        // does not depend on them.
        routes.Get(CampaignEndpoints.ClickPath, _ => page, CampaignEndpoints.Tracking, Access.Open);
    }
}
