using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>What the host draws, on the kept node "Host" and over everything of the game's and the SDK's.</summary>
internal sealed class HostScreen
{
    public const int SlotOrder = 20000;
    public const int CardOrder = 20100;
    public const int AdOrder = 20200;

    private readonly Node root = Run.Current.Stage.Keep(new Node("Host").Fill());

    public static HostScreen Current => Run.Current.Single<HostScreen>();

    /// <summary>Text from outside, shown as it is.</summary>
    public static Node Quotation(string quoted) => Well(Paragraph(quoted).Configure<Label>(label => label.IsPlain = true));

    /// <summary>Adds a canvas that covers the screen; it stays until the returned node is destroyed.</summary>
    public Node Show(string name, int order, Node content) =>
        root.AddChild(new Node(name).Fill().Carrying(new Canvas { SortingOrder = order }).With(content));

    public bool IsShowing(string name) => root.Find(name) is not null;

    public void Hide(string name) => root.Find(name)?.Destroy();

    /// <summary>Shows a small dialog with a drawing and a note; title and note are text keys. Gives what closes it.</summary>
    public Action ShowCard(string name, string title, string art, string note, Action? closed = null, Node? detail = null)
    {
        Node? card = null;
        card = Show(name, CardOrder, Dialog(Texts.Get(title), Close,
            Showpiece(art, 170),
            detail,
            Paragraph(Texts.Get(note)),
            BigButton(Texts.Get("HostBackToGame"), Tone.Green, Close).Named("BackToGame")));

        return Close;

        void Close()
        {
            if (card!.IsDestroyed)
                return;
            card.Destroy();
            closed?.Invoke();
        }
    }

    /// <summary>Shows a card that stands for another app, so the game has lost the focus until it is closed.</summary>
    /// <param name="back">Runs when the player comes back, and is handed what gives the game its focus again.</param>
    public Action LeaveFor(
        string name, string title, string art, string note, Node? detail = null, Action<Action>? back = null)
    {
        var run = Run.Current;
        var close = ShowCard(name, title, art, note, () => (back ?? (regain => regain()))(() => run.SetFocus(true)), detail);
        // As on a phone, the caller gets to finish before it hears of this.
        run.Post(() => run.SetFocus(false));
        return close;
    }
}
