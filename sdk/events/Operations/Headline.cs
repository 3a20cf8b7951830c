namespace Quarlo.Sdk.Events;

/// <summary>The coloured head of a tab: its drawing, and what the tab is for.</summary>
internal static class Headline
{
    public static Node Strip(string art, string text, Tone tone) =>
        Plate(tone, Row(Showpiece(art, 130), Paragraph(text, Styles.Heading.On(tone))).Gap(Spacing.Medium)).Clipped();

    /// <summary>Takes all the height that the rest of the tab leaves.</summary>
    public static Node Poster(Node showpiece, string text, Tone tone) =>
        Plate(tone, showpiece, Paragraph(text, Styles.Heading.On(tone))).Fill().Clipped();
}
