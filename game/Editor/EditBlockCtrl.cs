namespace Quarlo.Game;

/// <summary>One cell of the editor's grid.</summary>
public sealed class EditBlockCtrl : Component
{
    /// <summary>The cell's value in a layout.</summary>
    public int color { get; private set; }

    /// <param name="c">What the value looks like; nothing for an empty cell.</param>
    public void SetColor(int color, Sprite? c)
    {
        this.color = color;
        Node.GetOrAdd<Image>().Sprite = c;
    }
}
