namespace Quarlo.Sdk.Invites;

/// <summary>The panel that lists invited friends under their number.</summary>
public sealed class FriendList : Component
{
    private Label count = null!;
    private ScrollView list = null!;
    private Node empty = null!;

    public QoScrollRectControl ScrollRectControl { get; } = new();

    /// <summary>The strip that says how many friends there are.</summary>
    public Node Header => count.Node.Parent!;

    public static Node Create()
    {
        var friends = new FriendList();
        return Panel(
                Row(Art("friends", 48), Text(style: Styles.Body).Named("FriendCount").As(out friends.count))
                    .Padded(Spacing.Medium, 0).Tall(64).Backed(Shapes.Well),
                Scroll().Named("Friends").As(out friends.list).Carrying(friends.ScrollRectControl),
                FriendWidgets.NoFriends().At(0, -30).As(out friends.empty))
            .Gap(Spacing.Small).Padded(new Insets(20, 20, 20, 32)).Fill().Carrying(friends);
    }

    /// <summary>Puts these rows in place of all there were.</summary>
    public void Show(string header, IEnumerable<Node> rows)
    {
        count.Text = header;
        list.Content.DestroyChildren();
        list.Offset = 0;
        list.Content.With(rows);
    }

    public Node Add(Node row) => list.Content.AddChild(row);

    // Rows also come and go with the guides.
    protected override void OnFrame(float seconds) => empty.Active = list.Content.Children.Count == 0;
}
