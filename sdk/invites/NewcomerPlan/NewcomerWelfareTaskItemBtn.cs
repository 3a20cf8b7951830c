/*
 * Makes the tab of one day, a button with a padlock and a red dot at its corner. The page sets
 * lock, dot and colour; a tap hands the day to the page's callback, or shows a toast while the tab
 * is locked.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The tab of one day of the newcomer plan.</summary>
internal sealed class NewcomerWelfareTaskItemBtn(int day) : Component
{
    private Button button = null!;
    private Node padlock = null!, redPoint = null!;

    public int Day => day;

    /// <summary>A locked tab answers a tap with a toast.</summary>
    public bool IsLocked
    {
        // The padlock's visibility is itself the state, so what the player sees and what a tap
        // does cannot differ.
        get => padlock.Active;
        set => padlock.Active = value;
    }

    public static NewcomerWelfareTaskItemBtn Create(int day, Action<int> choose)
    {
        var tab = new NewcomerWelfareTaskItemBtn(day);
        return SmallButton(Texts.Format("DayY", day), Tone.Purple, () => tab.Click(choose))
            .Named($"Day{day}").Sized(138, 84).As(out tab.button)
            .With(
                Art("lock", 42).Named("lock").Pin(Anchors.TopRight, 8, 10).As(out tab.padlock),
                Dot().Named("redPoint").Pin(Anchors.TopRight, 4, 6).As(out tab.redPoint))
            .Add(tab);
    }

    /// <summary>
    /// This changes only the colour; the page calls it on all tabs so that one alone is yellow.
    /// </summary>
    public void ShowClick(bool isChosen) => button.Restyle(isChosen ? Tone.Yellow : Tone.Purple);

    public void SetRedPoint(bool shown) => redPoint.Active = shown;

    private void Click(Action<int> choose)
    {
        if (IsLocked)
            QoToastView.ShowKey("Unlock tomorrow");
        else
            choose(day);
    }
}
