namespace Quarlo.Theme;

public static partial class Widgets
{
    /// <summary>A prize wheel on its stand: <paramref name="disc"/> turns inside a ring of lights, under the pointer.</summary>
    public static Node PrizeWheel(Node disc, Component pointer) => Layers(
        Art("wheel/stand", 460, 170).Pin(Anchors.Centre, 0, -350),
        disc,
        Art("wheel/rim", 660),
        new Node().Carrying(ChaseLights.Ring(296, 24)),
        Art("wheel/hub", 150),
        Art("wheel/pointer", 90, 130).Named("Pointer").At(0, 312).Pivoted(new Vector2(0.5f, 0.65f)).Carrying(pointer)).Sized(660);

    /// <summary>Fills a wheel's disc with sectors that have been laid out.</summary>
    public static Node WithSectors(this Node disc, IReadOnlyList<WheelSector> sectors) =>
        disc.With(Layers(sectors.Select(sector => sector.Node)), Layers(sectors.Select(sector => sector.Face)));

    /// <summary>Still rays that fill the page behind a wheel.</summary>
    public static Node WheelRays() => Shape(Shapes.Rays, Palette.Gold.Faded(0.55f)).Sized(980).Pin(Anchors.Centre, 0, 24);
}
