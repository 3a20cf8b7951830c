/*
 * Checks where Arrange puts offer-wall apps, the server's banners and the ad network's placement,
 * all merged into one list. Each row builds a small config through Apps and compares the result as
 * one string of names made by Order, so a failure shows the whole sequence at once.
 */
using Quarlo.Sdk.Malls;

namespace Quarlo.Tests.Sdk.Malls;

public sealed class OfferWallOrderTests
{
    // Banners are written as a letter and an index; "S" is the server's entry for the ad network's placement.
    [Theory]
    [InlineData(5, 2, "OK", "Z9 X0 Y3 S1", "X 0 1 OK 2 3 4 Y Z")]
    [InlineData(5, 1, "OK", "X1", "0 OK X 1 2 3 4")]
    [InlineData(3, 7, "OK", "X1 Y2", "0 X 1 2 OK Y")]
    [InlineData(3, 0, "", "S1", "0 S 1 2")]
    [InlineData(3, 0, null, "S1 X1", "0 X 1 2")]
    [InlineData(0, 4, "OK", "Y2 X1", "OK X Y")]
    [InlineData(2, -3, "OK", "X-9 Y2147483647", "X OK 0 1 Y")]
    public void Banners_take_their_places_among_the_apps(int apps, int placeAt, string? picture, string banners, string expected)
    {
        // The letter becomes the picture and the signed rest the index, so "X-9" sorts under -9.
        // Only "S" gets the type OkSpin; in the first row that entry gives way to the placement's
        // own "OK".
        var config = new QoIntegralWallConfig
        {
            withdrawItems = Apps(apps),
            otherCoinWallItems = [.. banners.Split(' ').Select(banner => new QoOtherItem
            {
                image = banner[..1], index = int.Parse(banner[1..]), type = banner[0] == 'S' ? "OkSpin" : "Harrowfin",
            })],
        };

        // A null picture passes no placement at all, and the row with "S1 X1" then expects S to be
        // missing.
        Assert.Equal(expected, Order(config, picture is null ? null : new OKSpinPlacement { image = picture, index = placeAt }));
    }

    /// <summary>
    /// The first row fits an index raised by count times weight: 0+2*3=6, 1 and 2+1*3=5 give "1 2
    /// 0". A weight of -3 would give -6, 1 and -1, so "0 1 2" shows that it moves nothing.
    /// </summary>
    [Theory]
    [InlineData(3, "1 2 0")]
    [InlineData(0, "0 1 2")]
    [InlineData(-3, "0 1 2")]
    public void A_positive_weight_moves_counted_apps_down(int weight, string expected) => Assert.Equal(
        expected,
        Order(new() { withdrawItems = Apps(3), weight = weight, prdIdAdNumMap = new() { ["0"] = 2, ["2"] = 1 } }, null));

    /// <summary>
    /// Built in descending order, so Arrange has to sort by index itself.
    /// </summary>
    private static List<QoIntegralItem> Apps(int count) =>
        [.. Enumerable.Range(0, count).Reverse().Select(i => new QoIntegralItem { prdId = $"{i}", index = i })];

    /// <summary>
    /// An entry without a prdId is cast to a banner, so an app whose prdId is null fails here.
    /// </summary>
    private static string Order(QoIntegralWallConfig config, OKSpinPlacement? placement) => string.Join(
        ' ', OfferWallOrder.Arrange(config, placement)
            .Select(entry => (entry as QoIntegralItem)?.prdId ?? ((QoOtherItem)entry).image));
}
