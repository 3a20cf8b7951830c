namespace Quarlo.Theme;

/// <summary>
/// Holds a tag on an upper or lower corner of the entrance tile it is put on, beside the tile's drawing, on the side of the
/// tile that faces the middle of the screen, where there is room for it.
/// </summary>
public sealed class Perch(Node tag, bool lower) : Component
{
    protected override void OnStart()
    {
        var tile = Node.Parent!;
        var rim = tile.Size.X * (1 - Widgets.EntranceArt) / 2;
        var outward = tile.CanvasPosition.X <= 0 ? 1 : -1;
        Node.Anchor = new Vector2(outward > 0 ? 1 : 0, lower ? 0 : 1);
        Node.Position = new Vector2(-outward * rim, 0);
        // The tag grows away from the drawing when it pulses.
        tag.Anchor = tag.Pivot = new Vector2(outward > 0 ? 0 : 1, lower ? 0 : 1);
    }
}
