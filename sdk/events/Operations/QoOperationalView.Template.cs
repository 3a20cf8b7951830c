/*
 * Makes a tab button and a hidden panel for each entry of tabs, in the same order, so a button's
 * position is also its panel's index.
 */
namespace Quarlo.Sdk.Events;

public partial class QoOperationalView
{
    private TabBar tabBar = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("OperationsTitle"), CloseView, null,
            Tabs(OnButtonClick, [.. tabs.Select(tab => Texts.Get($"Operations{tab.Type}"))]).Named("Tabs").As(out tabBar),
            Panel(tabs.Select(tab => tab.Content.Named($"{tab.Type}").Fill().Hidden())).Fill());
}
