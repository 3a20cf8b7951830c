/*
 * Runs the shop's button on the home page. FlushUI hides it and fetches the activity, and
 * CheckEntrance takes the answer, sets the end time, brings the stored choice up to date and shows
 * the button again. OnFrame hides it once the end time has come. A tap leads to the selection or
 * the task page, depending on the stored choice. The static properties keep that choice and the
 * receiver in the store, where the shop's pages read and write them.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>The gift shop's button, which shows while the activity runs, and what the shop keeps in the store.</summary>
public sealed class QoOnlineShopEntrance : Entrance
{
    /// <summary>The stored choice before the selection was ever shown, and after it; gifts have higher ids.</summary>
    public const int NeverAsked = 0, Asked = 1;

    private readonly QoOnlineShopGiftTaskModel model = QoOnlineShopGiftTaskModel.Instance;
    private bool redPointShow;
    private double endsAt;

    /// <summary>The button that the shop's pages refresh: the last one created.</summary>
    public static QoOnlineShopEntrance? instance => QoOnlineShopGiftTaskModel.Instance.Entrance;

    public static int OnlineShopGiftSelection
    {
        get => Store.GetInt(nameof(OnlineShopGiftSelection));
        set => Store.SetInt(nameof(OnlineShopGiftSelection), value);
    }

    public static string ReceiverName
    {
        get => Store.GetString(nameof(ReceiverName));
        set => Store.SetString(nameof(ReceiverName), value);
    }

    public static string ReceiverPhoneNumber
    {
        get => Store.GetString(nameof(ReceiverPhoneNumber));
        set => Store.SetString(nameof(ReceiverPhoneNumber), value);
    }

    public static string ReceiverAddress
    {
        get => Store.GetString(nameof(ReceiverAddress));
        set => Store.SetString(nameof(ReceiverAddress), value);
    }

    /// <summary>
    /// Both accessors rely on the order of AddressInfo's parameters, address first. All three are
    /// strings, so a changed order there would swap the values without a compile error.
    /// </summary>
    internal static AddressInfo Receiver
    {
        get => new(ReceiverAddress, ReceiverName, ReceiverPhoneNumber);
        set => (ReceiverAddress, ReceiverName, ReceiverPhoneNumber) = value;
    }

    public static Node Create() =>
        EntranceButton("shop", Texts.Get("ShopTitle")).Named("OnlineShop").Carrying(new QoOnlineShopEntrance());

    public override void FlushUI()
    {
        // The place is empty when the button that held it has been destroyed; an older button that
        // is refreshed then takes it over.
        model.Entrance ??= this;
        // The button stays hidden if the fetch fails, as no failure handler is passed. The task
        // page's countdowns also stop while isStar is false.
        Node.Active = model.isStar = false;
        if (QoSDKExtends.SceneEntrance(ExtendsSceneType.OnlineShopGiftSelection))
            model.ReqConfig(CheckEntrance, null);
    }

    public override void OpenView()
    {
        // Asked leads here too: a player who closed the selection without choosing gets it back by
        // a tap, though it no longer offers itself.
        if (OnlineShopGiftSelection <= Asked)
        {
            QoOnlineShopGiftSelectionModel.Instance.Show();
            return;
        }
        model.Show();
        OnlineShopReport.Entrance(OnlineShopReport.Tapped, redPointShow);
    }

    public void CheckEntrance(QoOnlineShop activity)
    {
        // Kept as a point on the running clock, so OnFrame has only to compare: at 100 seconds
        // with 50 left, the end is 150.
        endsAt = Clock.RealTime + activity.leftTime;
        if (activity.leftTime <= 0)
        {
            Node.Active = false;
            return;
        }
        if (activity.taked == 1)
            OnlineShopApi.Address().Send<AddressInfo>(address => Receiver = address);
        if (OnlineShopGiftSelection == NeverAsked)
        {
            // The store can be empty although the server already knows a gift; its id is then
            // taken over and no selection is offered.
            if (activity.goods is null)
                SelfOpening.Ask(OfferSelection);
            else
                OnlineShopGiftSelection = activity.goods.id;
        }
        if (activity.goods is not null)
            LoadUtils.SetImage(activity.goods.image, Node.Find("Icon")?.Get<Image>());
        RedPoint(activity);
        Node.Active = model.isStar = true;
    }

    public void RedPoint(QoOnlineShop activity)
    {
        SetBadge(redPointShow = activity.taskList.Any(stage => stage.currentLevel >= stage.levels));
        OnlineShopReport.Entrance(OnlineShopReport.Seen, redPointShow);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        model.Entrance = this;
    }

    protected override void OnFrame(float seconds)
    {
        // endsAt is 0 until the first answer, so isStar must be tested as well.
        if (model.isStar && Clock.RealTime >= endsAt)
            Node.Active = false;
    }

    protected override void OnDestroy()
    {
        // An older button destroyed after its successor was created must not clear the successor's
        // place.
        if (model.Entrance == this)
            model.Entrance = null;
    }

    private static void OfferSelection()
    {
        // Checked again, since a choice may have been stored between the asking and this call.
        if (OnlineShopGiftSelection == NeverAsked)
            QoOnlineShopGiftSelectionModel.Instance.Show();
    }
}
