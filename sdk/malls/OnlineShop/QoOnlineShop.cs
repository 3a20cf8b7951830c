namespace Quarlo.Sdk.Malls;

/// <summary>The gift shop's activity: the chosen gift, how far the player has come, and the tasks that lead further.</summary>
public sealed class QoOnlineShop
{
    /// <summary>From 0 to 1.</summary>
    public float curProgress { get; set; }

    /// <summary>Null until a gift is chosen.</summary>
    public OnlineShopGoods? goods { get; set; }

    /// <summary>Seconds until the activity ends.</summary>
    public int leftTime { get; set; }

    public int progressGrade { get; set; }

    /// <summary>Seconds until the next sign-in.</summary>
    public int signLeftTime { get; set; }

    /// <summary>1 once the gift is claimed.</summary>
    public int taked { get; set; }

    public OnlineShopTaskList[] taskList { get; set; } = [];
}

public sealed record OnlineShopGoods(int id = 0, string image = "", string title = "");

/// <summary>The gifts to choose from.</summary>
public sealed class OnlineShopItem
{
    public OnlineShopGoods[] goodsList { get; set; } = [];
}

/// <summary>The answer to a task's claim, with the stage of that task which now applies.</summary>
public sealed record OnlineShopUpdateTask(
    float curProgress = 0, OnlineShopTaskList? onlineShopTask = null, int progressGrade = 0);

public sealed record OnlinesShopSignIn(int signDays = 0, int signLeftTime = 0);

public sealed record AddressInfo(string address = "", string name = "", string phone = "");
