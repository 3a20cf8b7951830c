namespace Quarlo.Game;

/// <summary>A block as the rules see it. Rows count from the bottom, columns from the left.</summary>
public interface IBlock
{
    int row { get; }
    int col { get; }
    ColorType colorType { get; }
}

/// <summary>A block that is nothing but its place and colour.</summary>
public sealed record Cell(int row, int col, ColorType colorType) : IBlock;
