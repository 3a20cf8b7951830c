namespace Quarlo.Theme;

/// <summary>A row of tabs of which one is lit.</summary>
public sealed class TabBar(IReadOnlyList<Button> tabs) : Component
{
    public IReadOnlyList<Button> Buttons => tabs;

    /// <summary>The lit tab. Setting it changes the look only.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Count; i++)
                tabs[i].Restyle(i == value ? Tone.Yellow : Tone.Purple);
        }
    }
}
