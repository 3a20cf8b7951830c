/*
 * Lists account facts as text and feature switches as locked checkboxes, driven by two tables,
 * Facts and Switches. Create builds one row per table entry and keeps its label or checkbox at the
 * same index. Enabling the panel asks for a fresh login, whose answer goes to Fill; creating and
 * disabling it blank the rows, so no old account stays on view.
 */
using System.Reflection;

namespace Quarlo.Sdk;

/// <summary>
/// A read-only panel for a scene: whenever it is shown it logs in again and lists the account and its switches.
/// </summary>
public sealed class JudgePanel : Component
{
    /// <summary>
    /// One row each, in this order. The entries that ignore the account read the assembly or a
    /// constant, yet they too show only once a login is there.
    /// </summary>
    private static readonly (string Name, Func<AccountDto, string> Read)[] Facts =
    [
        ("Product", _ => typeof(JudgePanel).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product),
        ("Country", account => account.countryCode),
        ("Channel", _ => ""),
        ("Version", _ => typeof(JudgePanel).Assembly.GetName().Version!.ToString(3)),
        ("Created", account => account.ctime),
    ];

    /// <summary>
    /// Each entry gives the words beside the checkbox and whether it is ticked, which are decided
    /// separately.
    /// </summary>
    private static readonly (string Name, Func<ConfigDto, (string Words, bool IsOn)> Read)[] Switches =
    [
        ("Status", config => (config.mstatus ? "开启" : "关闭", config.mstatus)),
        ("Sign-in", config => Scene(config.gameScenesMap.Checkin)),
        ("Scratch card", config => Scene(config.gameScenesMap.LuckyScratch)),
        ("Turntable", config => Scene(config.gameScenesMap.LuckyWheel)),
        ("Slot machine", config => Scene(config.gameScenesMap.Slot)),
        ("Pop-up box", config => Scene(config.gameScenesMap.Openbox__popup)),
        ("Bubble box", config => Scene(config.gameScenesMap.Openbox__bubble)),
        ("Offline box", config => Scene(config.gameScenesMap.Openbox__offline)),
        ("Balance", config => Balance(config.gameScenesMap.Balance)),
    ];

    /// <summary>
    /// Sized from the tables, so a new entry in Facts or Switches needs no change here; index i
    /// belongs to entry i.
    /// </summary>
    private readonly Label[] texts = new Label[Facts.Length];
    private readonly Toggle[] selects = new Toggle[Switches.Length];

    public static Node Create()
    {
        // Made before the rows, because building them writes each label and checkbox into its
        // arrays. Fill needs those slots filled.
        var panel = new JudgePanel();
        return Panel(
                Well(Facts.Select((fact, i) => Line(fact.Name, Text("", Styles.Small).As(out panel.texts[i])))),
                Well(Switches.Select((entry, i) => Line(entry.Name, Checkbox("").As(out panel.selects[i])))))
            .Named(nameof(JudgePanel)).Wide(610).Carrying(panel);
    }

    protected override void OnCreate() => Fill(null);

    /// <summary>
    /// The answer may come late, so it is shown only while the panel is live; otherwise the rows
    /// are blanked.
    /// </summary>
    protected override void OnEnable() => QoSDK.LoginAgain(login => Fill(IsLive ? login : null));

    protected override void OnDisable() => Fill(null);

    /// <summary>
    /// State 1 reads 是 and is ticked, state 2 reads 否 but is ticked too, and 0 reads 否 unticked.
    /// </summary>
    private static (string, bool) Scene(int state) => (state == 1 ? "是" : "否", state is 1 or 2);

    /// <summary>
    /// Any state besides 0 and 1 reads 不可点击, but only 1 and 2 tick the box, so 3 would have those
    /// words unticked.
    /// </summary>
    private static (string, bool) Balance(int state) =>
        (state switch { 0 => "关闭,不展示", 1 => "可展示", _ => "不可点击" }, state is 1 or 2);

    private static Node Line(string name, Node value) =>
        Row(Text(name, Styles.Small.In(Palette.Muted)).Wide(220).Aligned(Anchors.Left), value, Spacer()).Named(name);

    /// <summary>
    /// Null clears every row: empty texts, empty captions and no ticks.
    /// </summary>
    private void Fill(LoginInfo? login)
    {
        foreach (var (text, fact) in texts.Zip(Facts))
            text.Text = login is null ? "" : fact.Read(login.accountDto);
        foreach (var (toggle, entry) in selects.Zip(Switches))
        {
            // Set on every fill, so the player cannot change a checkbox that only reports a state.
            toggle.Interactable = false;
            (toggle.Caption().Text, toggle.IsOn) = login is null ? ("", false) : entry.Read(login.configDto);
        }
    }
}
