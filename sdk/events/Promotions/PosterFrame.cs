namespace Quarlo.Sdk.Events;

/// <summary>The look that the promotional pop-ups share: a large picture in a cream frame.</summary>
internal static class PosterFrame
{
    public static Node Poster(string? placeholder = null) => Picture(560, 680, placeholder).Named("Poster");

    public static Node Around(Node poster, Node close) =>
        Panel(poster).Padded(new Insets(16, 16, 16, 29)).Wide(Length.Fit).With(Confetti(), close.Pin(Anchors.TopRight, 24, 24));
}
