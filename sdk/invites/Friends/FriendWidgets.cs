namespace Quarlo.Sdk.Invites;

/// <summary>What the invite pages have in common to look at.</summary>
internal static class FriendWidgets
{
    private const int Faces = 6;

    /// <summary>The face that stands for a user: always the same one.</summary>
    public static string FaceOf(string userId) => $"invites/face-{userId.Sum(letter => letter % Faces) % Faces}";

    public static string UserIdText(object userId) => $"{Texts.Get("User ID")}:{userId}";

    /// <summary>A number as it stands out in a text on a coloured ground.</summary>
    public static string Highlighted(int number) => $"<color=#E8F95C>{number}</color>";

    /// <summary>One line that a server wrote, in which tags mean nothing.</summary>
    public static Node PlainText(string text, TextStyle style) =>
        Text(text, style).Configure<Label>(label => label.IsPlain = true);

    /// <summary>The group of friends at the head of a page.</summary>
    public static Node Party(float width) =>
        Layers(Glow(width * 1.15f).Pin(Anchors.Centre), Art("invites/party", width, width * 0.8f).Bobbing(6));

    public static Node InviteButton(Action onClick) =>
        BigButton(Texts.Get("Invite"), Tone.Green, onClick, "glyphs/share").Named("Invite");

    public static Node NoFriends() => EmptyList(Texts.Get("InviteNobody")).Named("Empty").Pin(Anchors.Centre);

    /// <summary>Switches a claim button on, with its caption outlined in that colour, or off and grey.</summary>
    public static void SetClaimable(this Button button, bool claimable, Color outline)
    {
        (button.Interactable, button.Node.Grey) = (claimable, !claimable);
        button.Caption().Style = button.Caption().Style.Outlined(claimable ? outline : Color.Rgb(0x616161));
    }
}
