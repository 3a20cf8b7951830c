/*
 * Checks that six or eight hex digits parse, the last two as alpha (80 is 128/255), and that
 * refused text yields the default colour.
 */
namespace Quarlo.Tests.Engine;

public class ColorTests
{
    [Theory]
    [InlineData("#FF0000", true, 1f)]
    [InlineData("FF000080", true, 128 / 255f)]
    [InlineData("F00", false, 0f)]
    [InlineData("GG0000", false, 0f)]
    public void Reads_six_or_eight_hex_digits(string hex, bool valid, float alpha)
    {
        Assert.Equal(valid, Color.TryParse(hex, out var color));
        Assert.Equal(valid ? new Color(1, 0, 0, alpha) : default, color);
    }
}
