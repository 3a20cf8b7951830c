using System.Globalization;

namespace Quarlo.Sdk;

/// <summary>Amounts as the player reads them. They are cut, never rounded up, so that no more is shown than is there.</summary>
public static class DoubleExtensions
{
    private static readonly NumberFormatInfo Indonesian =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." });

    /// <param name="isAdjust">Whether a rupiah account gets its own form.</param>
    public static string ToCurrencyString(this double amount, bool isAdjust = true)
    {
        if (isAdjust && FrameConst.loginInfo?.accountDto.currency == "IDR")
            return amount.ToIDRString();
        var (value, format) = amount switch
        {
            < 0.001 => (amount, "0.######"),
            < 0.01 => (Cut(amount, 1, 3), "0.###"),
            < 1e3 => (Cut(amount, 1), "0.##"),
            < 1e6 => (Cut(amount, 1e3m), "#.##K"),
            < 1e9 => (Cut(amount, 1e6m), "#.##M"),
            < 1e12 => (Cut(amount, 1e9m), "#.##B"),
            < 1e15 => (Cut(amount, 1e12m), "#.##T"),
            < 1e18 => (Cut(amount, 1e15m), "#.##q"),
            _ => (amount / 1e18, "#.##Q"),
        };
        return value.ToString(format, NumberSigns.Current);
    }

    public static string ToIDRString(this double amount)
    {
        var (value, format) = amount switch
        {
            < 1 => (amount, "0.######"),
            < 1e6 => (Cut(amount, 1, 0), "N0"),
            < 1e9 => (Cut(amount, 1e6m), "#.##juta"),
            _ => (Cut(amount, 1e9m), "#.##milyar"),
        };
        return value.ToString(format, Indonesian);
    }

    /// <summary>Reads a number with a decimal point and, optionally, group commas.</summary>
    public static double ParseToDouble(this string amount) => double.Parse(amount, CultureInfo.InvariantCulture);

    // In decimal, because 0.29 × 100 in binary is just short of 29.
    private static double Cut(double amount, decimal unit, int places = 2) =>
        (double)decimal.Round(decimal.CreateSaturating(amount) / unit, places, MidpointRounding.ToZero);
}
