namespace Quarlo.Sdk.Events;

// What the store keeps of the draw. Its days are those of the device's clock.
public partial class QoLuckyDrawPhoneModel
{
    public const int DrawsPerDay = 15;

    private const int ActivityDays = 7;
    private const string TitleKey = "LUCKY_DRAW_PHONE_TITLE";

    private readonly StoredDay checkedDay = new("_");

    public StoredDay ActivityStart { get; } = new(nameof(ActivityStart));

    /// <summary>The day after the activity's last.</summary>
    public StoredDay ActivityOver { get; } = new(nameof(ActivityOver));

    public int phonekey
    {
        get => Store.GetInt("LUCKY_DRAW_PHONE_KEY");
        set => Store.SetInt("LUCKY_DRAW_PHONE_KEY", value);
    }

    public int lazadakey
    {
        get => Store.GetInt("LUCKY_DRAW_LAZADA_KEY");
        set => Store.SetInt("LUCKY_DRAW_LAZADA_KEY", value);
    }

    /// <summary>The keys that pay for draws.</summary>
    public int keyCount
    {
        get => Store.GetInt("LUCKY_DRAW_KEY", 1);
        set => Store.SetInt("LUCKY_DRAW_KEY", value);
    }

    public int signCount
    {
        get => Store.GetInt("LUCKY_DRAW_TASK_SIGN");
        set => Store.SetInt("LUCKY_DRAW_TASK_SIGN", value);
    }

    /// <summary>The visits to the shop that were credited today.</summary>
    public int lazadaCount
    {
        get => Store.GetInt("LUCKY_DRAW_TASK_LAZADA");
        set => Store.SetInt("LUCKY_DRAW_TASK_LAZADA", value);
    }

    /// <summary>The draws that are left today.</summary>
    public int EveryDayDrawCount
    {
        get => Store.GetInt(nameof(EveryDayDrawCount), DrawsPerDay);
        set => Store.SetInt(nameof(EveryDayDrawCount), value);
    }

    /// <summary>Begins a new activity and a new day where they are due. A new activity keeps the draws that were left.</summary>
    public void CatchUp(string title)
    {
        var today = StoredDay.Today;
        if (IsRestartDue(title))
        {
            Store.SetString(TitleKey, title);
            (phonekey, lazadakey, keyCount, signCount, lazadaCount) = (0, 0, 1, 0, 0);
            (checkedDay.Value, ActivityOver.Value, ActivityStart.Value) = (today, today.AddDays(ActivityDays), today);
        }
        checkedDay.Value ??= today;
        if (checkedDay.Value < today)
            (checkedDay.Value, signCount, lazadaCount, EveryDayDrawCount) = (today, 0, 0, DrawsPerDay);
    }

    private bool IsRestartDue(string title) =>
        Store.GetString(TitleKey) != title || ActivityOver.Value is not { } end || StoredDay.Today >= end;
}
