using System.Numerics;

namespace Quarlo.Harness;

public sealed partial class Play
{
    /// <summary>Rubs the front scratch card to and fro from the top; six strokes clear it.</summary>
    public void Scratch(int strokes)
    {
        var cover = FindAll("QoScratcherView/Cover").Last();
        Drag([.. Enumerable.Range(0, strokes).SelectMany(i => (float[])(i % 2 == 0 ? [-240, 240] : [240, -240]),
            (i, x) => cover.ToCanvas(new Vector2(x, 225 - 90 * i)))]);
    }
}
