/*
 * Checks how amounts of money become short texts, by currency and by the player's language. The
 * currency comes from the login info and the language from the store, so each test sets its static
 * state first and then formats the same number in several ways. Headless provides the run without
 * a whole play.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class MoneyTextTests : IDisposable
{
    private readonly Headless app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// 0.29 and 4.35 guard the cutting: as doubles, 4.35 * 100 is 434.99999999999994, and plain
    /// truncation would show 4.34. Below 0.01 the usual form keeps one significant digit. Rupiah
    /// stop at milyar, so 1e15 is 1000000milyar.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(-1500.5, "-1500.5", "-1500,5")]
    [InlineData(0.0005, "0.0005", "0,0005")]
    [InlineData(0.009999, "0.009", "0,009999")]
    [InlineData(0.29, "0.29", "0,29")]
    [InlineData(4.35, "4.35", "4")]
    [InlineData(999.999, "999.99", "999")]
    [InlineData(1000, "1K", "1.000")]
    [InlineData(4350, "4.35K", "4.350")]
    [InlineData(999_999.9, "999.99K", "999.999")]
    [InlineData(1_239_999, "1.23M", "1,23juta")]
    [InlineData(2.5e9, "2.5B", "2,5milyar")]
    [InlineData(1.15e12, "1.15T", "1150milyar")]
    [InlineData(1e15, "1q", "1000000milyar")]
    [InlineData(2.5e18, "2.5Q", "2500000000milyar")]
    public void Amounts_are_cut_never_rounded_up_and_rupiah_have_their_own_form(double amount, string usual, string rupiah)
    {
        Assert.Equal(usual, amount.ToCurrencyString());

        // Set only after the usual form was checked, because from here on the default form is the
        // rupiah one.
        FrameConst.loginInfo = new LoginInfo { accountDto = { currency = "IDR" } };
        Assert.Equal((rupiah, usual), (amount.ToCurrencyString(), amount.ToCurrencyString(isAdjust: false)));
    }

    [Theory]
    [InlineData(ECountryCode.RU, 4350.5, "4,35K", "4\u00A0350,5")]
    [InlineData(ECountryCode.RU, 0.29, "0,29", "0,29")]
    [InlineData(ECountryCode.BR, 1_239_999, "1,23M", "1.239.999")]
    [InlineData(ECountryCode.IN, 1_234_567, "1.23M", "12,34,567")]
    [InlineData(ECountryCode.TH, 4350.5, "4.35K", "4,350.5")]
    public void Amounts_take_the_decimal_sign_and_the_grouping_of_the_players_language(
        ECountryCode language, double amount, string usual, string grouped)
    {
        // Has to be stored before the language is first read; the next line makes sure that it was
        // taken up.
        Store.SetInt(LanguagesTool.SaveKey, (int)language);
        Assert.Equal(language, LanguagesTool.Ins.eCountryCode);

        Assert.Equal(usual, amount.ToCurrencyString());
        // The comma and dot in the pattern are placeholders that NumberSigns replaces, and it also
        // sets the group sizes: India's 12,34,567 has groups of two after the first three.
        Assert.Equal(grouped, string.Format(NumberSigns.Current, "{0:#,0.##}", amount));
    }
}
