namespace Quarlo.Theme;

/// <summary>A thin bar beside a scroll view that shows how much more there is.</summary>
internal sealed class ScrollThumb(ScrollView view) : Graphic
{
    private const float Width = 6;

    protected override void Draw(Painter painter)
    {
        if (view.Range < 1)
            return;
        var height = painter.Size.Y;
        var length = MathF.Round(Math.Max(height * height / (height + view.Range), 40));
        var centre = new Vector2(painter.Size.X / 2 + Width + 1, (height - length) * (0.5f - view.NormalizedPosition));
        painter.DrawSprite(Shapes.Round, new Vector2(Width, length), Palette.Groove.WithAlpha(0.8f), centre);
    }
}
