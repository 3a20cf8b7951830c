namespace Quarlo.Sdk.Malls;

/// <summary>The cell of an item on sale. It sits on a card, and is used again for other items.</summary>
public abstract class BaseMallTaskGroupItem : Component
{
    private Action? clickAction;
    private Label cash = null!;

    public WithdrawItems? data { get; set; }

    /// <summary>The colour that a text such as "#FF8720" names; white, and an error in the log, for any other text.</summary>
    public static Color String2Color(string text)
    {
        if (Color.TryParse(text, out var color))
            return color;
        Log.Error($"\"{text}\" is not a colour.");
        return Color.White;
    }

    public void Init(Action onClick)
    {
        clickAction = onClick;
        InitData();
    }

    public void InitData()
    {
        if (data is null)
            return;
        cash.Text = Account.Money(data.amount);
        Show(data);
    }

    public void ButtonState(bool isSelected) => Node.SetChosen(isSelected);

    protected static Node Create(BaseMallTaskGroupItem cell) => Card().Gap(0).Padded(10, 14).Carrying(cell);

    /// <summary>What stands on the card, from the top; <paramref name="price"/> is among it.</summary>
    protected abstract IEnumerable<Node> Build(Node price);

    protected abstract void Show(WithdrawItems item);

    protected override void OnCreate() =>
        Node.With(Build(Text(style: Styles.Heading with { Size = 32 }).Named("Price").Tall(44).As(out cash)))
            .Tappable(() => clickAction?.Invoke());
}
