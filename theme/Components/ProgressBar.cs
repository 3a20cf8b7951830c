namespace Quarlo.Theme;

/// <summary>A groove that fills from the left.</summary>
public sealed class ProgressBar(Tone tone, Color groove) : Graphic
{
    /// <summary>From 0 to 1; what is not a number, as after dividing by a goal of 0, counts as 0.</summary>
    public float Value
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
    }

    public void Show(double done, double goal) => Value = (float)(done / goal);

    protected override void Draw(Painter painter)
    {
        var size = painter.Size;
        painter.DrawSprite(Shapes.Round, size, groove);
        if (Value <= 0)
            return;
        var width = MathF.Round(Math.Max(size.X * Value, size.Y));
        painter.DrawSprite(tone.Pill, size with { X = width }, Color.White, new Vector2((width - size.X) / 2, 0));
    }
}
