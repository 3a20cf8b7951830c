namespace Quarlo.Harness;

public partial class Play
{
    /// <summary>Goes from the shop's button to the task page, choosing the first gift if there is none yet.</summary>
    public void OpenGiftShop()
    {
        TapEach("Lobby/OnlineShop");
        if (Shows("Gift0"))
            TapEach("Gift0");
    }

    /// <summary>Has the service count the shipped stages as claimed, but for those named.</summary>
    public void FinishShopStages(params int[] except) => OnServer(call =>
        new[] { 11, 12, 21, 22, 23, 31, 32, 33, 41, 42, 43 }.Except(except).All(id => call.Claims.TryOnce("shop_stage", id)));

    /// <summary>Fills in the gift shop's open address form and confirms it.</summary>
    public void GiveAddress(string name = "Sam Sample")
    {
        Type("AddressView/Name", name);
        Type("AddressView/Phone", "0812345678");
        Type("AddressView/Address", "12 Sample Street, Sampletown");
        Open(() => Tap("AddressView/OK"));
    }
}
