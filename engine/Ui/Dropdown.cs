namespace Quarlo.Engine;

/// <summary>A choice among texts. A tap opens a list over everything else; a tap beside the list closes it.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Makes the open list, whose entries call <see cref="Choose"/>.</param>
public sealed class Dropdown(Label caption, Func<Dropdown, Node> buildList) : Button
{
    private const int ListOrder = 30000;

    private Node? overlay;

    /// <summary>Raised on every change, by a tap or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            (var previous, field) = (field, Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0)));
            caption.Text = Options.ElementAtOrDefault(field) ?? "";
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public override void Click()
    {
        if (!Interactable || !IsLive)
            return;
        var list = buildList(this).Wide(Node.Size.X);
        overlay = Run.Current.Stage.Keep(new Node("Dropdown List").Fill().Carrying(new Canvas { SortingOrder = ListOrder })
            .With(new Node("Outside").Fill().Carrying(new Button { OnClick = Close }), list));
        var (field, half) = (Node.CanvasBounds, list.Size.Y / 2);
        list.CanvasPosition = new Vector2(field.Centre.X, Math.Max(field.Min.Y - half, half - Stage.Height / 2));
    }

    protected override void OnDisable() => Close();

    private void Close() => overlay?.Destroy();
}
