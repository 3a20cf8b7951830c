/*
 * Watches the wheel's rotation frame by frame, and plays a tick and tilts its own node whenever
 * another sector comes under it.
 */
namespace Quarlo.Sdk.Events;

/// <summary>While enabled, ticks and is flicked aside by each peg of the wheel that passes under it.</summary>
internal sealed class WheelPointer(Node wheel, float sectorAngle) : Component
{
    private const float Flick = 24;
    private const float Spring = 14;
    private const double ShortestTick = 0.06;

    private int sector;
    private double lastTick;

    /// <summary>
    /// Rounds to the nearest sector, so the count changes halfway between two centres: with 45
    /// degree sectors, 22 gives 0 and 23 gives 1.
    /// </summary>
    private int SectorBelow => (int)MathF.Floor(wheel.Rotation / sectorAngle + 0.5f);

    protected override void OnEnable() => sector = SectorBelow;

    protected override void OnFrame(float seconds)
    {
        // Exponential decay keeps the return independent of the frame rate: after 0.05 s about
        // half of the 24 is left.
        Node.Rotation *= MathF.Exp(-Spring * seconds);
        // A change that comes too soon leaves the old sector in place, so it ticks once the
        // interval is over unless the wheel is back there.
        if (sector == SectorBelow || Clock.Time - lastTick < ShortestTick)
            return;
        (sector, lastTick, Node.Rotation) = (SectorBelow, Clock.Time, Flick);
        AudioManager.Play(SoundName.GameWheel);
    }

    protected override void OnDisable() => Node.Rotation = 0;
}
