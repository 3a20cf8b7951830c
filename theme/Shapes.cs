/*
 * Makes sprites from callbacks that paint for the size they are handed, so that radii, lips and
 * borders are worked out for that size. The fields hold ready surfaces, while Flat, Bordered,
 * Lipped and Glossy make others from colours or a Tone, whose constructor calls the last two.
 * Rounded surfaces end in FillRounded, and outlines in FillPath, which FillPolygon feeds with path
 * data.
 */
namespace Quarlo.Theme;

/// <summary>The painted surfaces. Each takes whatever size it is given.</summary>
public static class Shapes
{
    public static readonly Sprite Panel = Sprite.Painted((canvas, size) => PaintLipped(canvas, size, Tone.Cream, 44, 13));
    public static readonly Sprite DarkPanel = Flat(Palette.Shade, 30);
    public static readonly Sprite Well = Flat(Palette.Well, 26);
    public static readonly Sprite Card = Bordered(Palette.Snow, Palette.Edge, 3, 24);
    /// <summary>
    /// The tone is read here while the fields initialise, not when painting. Tone's constructor
    /// calls Glossy and Lipped, so those two must not read a static field of this class: that could
    /// start this initialiser before Tone.Green is set.
    /// </summary>
    public static readonly Sprite ChosenCard = Bordered(Palette.Snow, Tone.Green.Main, 6, 24);
    public static readonly Sprite NightCard = Bordered(Palette.Night, Tone.Purple.Main, 3, 34);
    public static readonly Sprite Bubble = Bordered(Tone.Cream.Light, Tone.Yellow.Main, 5, 28);

    /// <summary>White, to be tinted: a disc, or a strip with round ends.</summary>
    public static readonly Sprite Round = Flat(Color.White, 1000);

    /// <summary>White, to be tinted: points up.</summary>
    public static readonly Sprite Triangle = Sprite.Painted((canvas, size) =>
        canvas.FillPolygon(Color.White, new(0, size.Y), new(size.X / 2, 0), new(size.X, size.Y)));

    /// <summary>White, to be tinted: a light that fades towards its rim.</summary>
    public static readonly Sprite Halo = Sprite.Painted((canvas, size) =>
    {
        using var paint = Radial(size, Color.White, Color.White.WithAlpha(0.45f));
        canvas.DrawOval(SKRect.Create(size.X, size.Y), paint);
    });

    /// <summary>White, to be tinted: the rays behind a prize.</summary>
    public static readonly Sprite Rays = Sprite.Painted((canvas, size) =>
    {
        using var paint = Radial(size, Color.White, Color.White.WithAlpha(0.8f));
        // Twelve wedges of 15 degrees with gaps as wide, all sharing one gradient around the
        // centre.
        for (var angle = 0; angle < 360; angle += 30)
            canvas.DrawArc(SKRect.Create(size.X, size.Y), angle, 15, useCenter: true, paint);
    });

    public static readonly Sprite Ribbon = Sprite.Painted((canvas, size) =>
    {
        const float tail = 54, drop = 22;
        var (top, bottom) = (drop + 4, size.Y);
        // Paints both tails with one outline, mirrored by the sign of inward. Each reaches 80 in
        // from its edge, 26 of it under the band, which is painted afterwards and hides the joint;
        // the last corner cuts the notch.
        foreach (var (outer, inward) in (ReadOnlySpan<(float, float)>)[(0, 1), (size.X, -1)])
        {
            var inner = outer + inward * (tail + 26);
            canvas.FillPolygon(Tone.Pink.Lip,
                new(outer, top), new(inner, top), new(inner, bottom), new(outer, bottom),
                new(outer + inward * 24, (top + bottom) / 2));
        }
        canvas.FillRounded(new SKRect(tail, 0, size.X - tail, size.Y - 14), 22, Tone.Pink.Light, Tone.Pink.Main);
    });

    public static readonly Sprite Sky = Sprite.Painted(PaintSky, opaque: true);

    public static Sprite Flat(Color color, float radius) =>
        Sprite.Painted((canvas, size) => canvas.FillRounded(SKRect.Create(size.X, size.Y), radius, color, color));

    public static Sprite Bordered(Color fill, Color border, float width, float radius) => Sprite.Painted((canvas, size) =>
    {
        canvas.FillRounded(SKRect.Create(size.X, size.Y), radius, border, border);
        // The smaller radius keeps the border equally wide around the corners: 24 with a border of
        // 3 leaves 21. The border colour lies under the whole fill, so a translucent fill would
        // let it through.
        canvas.FillRounded(new SKRect(width, width, size.X - width, size.Y - width), radius - width, fill, fill);
    });

    /// <summary>Fills a rounded rectangle with a gradient from top to bottom.</summary>
    public static void FillRounded(this SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom)
    {
        using var shader = top == bottom ? null
            : SKShader.CreateLinearGradient(
                new(0, rect.Top), new(0, rect.Bottom), (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        // With a gradient the paint must be opaque, because its alpha would also fade the shader's
        // colours.
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Color = shader is null ? top : Color.White };
        // Capping at half the shorter side lets callers ask for round ends with any large radius:
        // 1000 on 200 by 40 becomes 20.
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>
    /// In path data, number pairs after the first M pair are lines, so (0,40), (20,0), (40,40)
    /// become "M0 40 20 0 40 40Z".
    /// </summary>
    public static void FillPolygon(this SKCanvas canvas, Color color, params SKPoint[] corners) =>
        canvas.FillPath(color, $"M{string.Join(' ', corners.Select(corner => $"{corner.X} {corner.Y}"))}Z");

    /// <summary>Fills an outline written as SVG path data.</summary>
    public static void FillPath(this SKCanvas canvas, Color color, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    internal static Sprite Lipped(Tone tone, float radius, float lip) =>
        Sprite.Painted((canvas, size) => PaintLipped(canvas, size, tone, radius, lip));

    /// <summary>
    /// A roundness of 0.5 or more passes the whole side as radius, which FillRounded cuts down to
    /// round ends. Below that the radius stops at 38: a side of 108 at 0.34 gives 36.7, with a lip
    /// of 9.18 clamped to 9.
    /// </summary>
    internal static Sprite Glossy(Tone tone, float roundness) => Sprite.Painted((canvas, size) =>
    {
        var side = Math.Min(size.X, size.Y);
        var radius = roundness < 0.5f ? Math.Min(side * roundness, 38) : side;
        PaintLipped(canvas, size, tone, radius, Math.Clamp(side * 0.085f, 4, 9));
        // A rounder face curves in further at the top, so its shine is inset more.
        var (inset, shine) = (side * (roundness < 0.5f ? 0.13f : 0.24f), Color.White.WithAlpha(0.3f));
        canvas.FillRounded(new SKRect(inset, side * 0.07f, size.X - inset, side * 0.36f), side, shine, shine);
    });

    /// <summary>
    /// Two equal shapes, the lower one shifted down by the lip, leave a darker strip under the
    /// face. With no lip the face takes the full height.
    /// </summary>
    private static void PaintLipped(SKCanvas canvas, Vector2 size, Tone tone, float radius, float lip)
    {
        if (lip > 0)
            canvas.FillRounded(new SKRect(0, lip, size.X, size.Y), radius, tone.Lip, tone.Lip);
        canvas.FillRounded(new SKRect(0, 0, size.X, size.Y - lip), radius, tone.Light, tone.Main);
    }

    /// <summary>
    /// The three colours sit at the centre, half the radius and the rim. The rim keeps the centre's
    /// hue at zero alpha, so the fade does not darken. The radius is half the width, whatever the
    /// height. The caller must dispose the paint, which keeps its own reference to the shader.
    /// </summary>
    private static SKPaint Radial(Vector2 size, Color centre, Color halfway)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(size.X / 2, size.Y / 2), size.X / 2, (SKColor[])[centre, halfway, centre.WithAlpha(0)], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static void PaintSky(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Stage.Width, size.Y / Stage.Height);
        // Overshoots by 2 on each side so that the smoothed edges fall outside the canvas and the
        // border pixels are fully covered.
        canvas.FillRounded(SKRect.Create(-2, -2, Stage.Width + 4, Stage.Height + 4), 0, Palette.SkyTop, Palette.SkyBottom);
        // The fixed seed gives the same stars at every painting; adding or reordering draws from
        // it moves them.
        var stars = new Random(7);
        for (var i = 0; i < 64; i++)
        {
            var (x, y, r) = (stars.Next(720), stars.Next(1090), 3 + stars.Next(4) * stars.Next(4));
            // Four curves bent towards the centre join tips r away from it, making a star with
            // hollow sides. The product above puts r between 3 and 12, mostly small.
            canvas.FillPath(Color.White.WithAlpha(0.15f + stars.NextSingle() * 0.4f),
                $"M{x} {y - r}Q{x} {y} {x + r} {y}Q{x} {y} {x} {y + r}Q{x} {y} {x - r} {y}Q{x} {y} {x} {y - r}Z");
        }
        canvas.FillPath(Palette.Hill, "M0 1120C120 1060 240 1080 380 1110S620 1130 720 1070V1280H0Z");
        canvas.FillPath(Palette.NearHill, "M0 1195C140 1140 300 1150 440 1195S650 1230 720 1200V1280H0Z");
    }
}
