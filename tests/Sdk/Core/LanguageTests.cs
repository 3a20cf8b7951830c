/*
 * Checks which language the texts, labels and fonts take, from the device's locale or from a saved
 * choice. Each test builds its own Play, since the locale has to be set before the start, and then
 * reads the result through Texts, LanguagesTool or the labels on screen. A restart within the same
 * Play shows what was saved.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class LanguageTests
{
    private const string SaveKey = "languages_save_key";

    /// <summary>
    /// The language counts before the region: es-PH gives Spanish, while en-PH, with the same
    /// region, gives Filipino. A language without texts, such as French, yields NONE and English.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", ECountryCode.ZH, "取消")]
    [InlineData("pt-PT", ECountryCode.BR, "Cancelar")]
    [InlineData("es-PH", ECountryCode.AR, "Cancelar")]
    [InlineData("ms-MY", ECountryCode.MY, "Batal")]
    [InlineData("hi-IN", ECountryCode.IN, "रद्द करें")]
    [InlineData("en-PH", ECountryCode.PH, "Kanselahin")]
    [InlineData("fr-FR", ECountryCode.NONE, "Cancel")]
    public void The_language_follows_the_device_or_else_the_host_and_is_not_saved(string locale, ECountryCode code, string cancel)
    {
        using var play = new Play(new Setup { Locale = locale });

        Assert.Equal((code, cancel), (LanguagesTool.Ins.GetCountryCode(), Texts.Get("Cancel")));
        Assert.Contains(Quarlo.Game.ConfigUtil.GetLang("Play"), play.TextsIn("Home"));
        // Nothing is stored, so a later change of the device's locale is not blocked by an old
        // value.
        Assert.False(Store.Has(SaveKey));
    }

    /// <summary>
    /// Index 99 matches no language. It does not fall back to the device's Korean: the texts turn
    /// English and the fonts take the "zh" order.
    /// </summary>
    [Theory]
    [InlineData((int)ECountryCode.JP, "キャンセル", "ja")]
    [InlineData(99, "Cancel", "zh")]
    public void A_chosen_language_holds_over_the_device_after_a_restart(int index, string cancel, string script)
    {
        using var play = new Play(new Setup { Locale = "ko-KR" });
        LanguagesTool.Ins.ChangeLanguages(index);
        play.Restart();

        Assert.Equal((cancel, script), (Texts.Get("Cancel"), play.Run.Fonts.Language));
    }

    [Fact]
    public void Labels_take_their_text_when_they_start_and_the_thai_font_for_thai_players()
    {
        using var play = new Play(new Setup { Locale = "th-TH" });
        // LanguageText replaces the text by its key and leaves the font alone. LocationController
        // with a blank key keeps the text and only sets the Thai font.
        play.Show(Column(
            Text().Carrying(new LanguageText("OK")).As(out Label plain),
            Text("kept").Carrying(new LocationController(" ")).As(out Label thai)));

        Assert.Equal(("ตกลง", null), (plain.Text, plain.Style.Family));
        Assert.Equal(("kept", LanguagesTool.ThaiFont), (thai.Text, thai.Style.Family));
    }

    [Theory]
    [InlineData("ru-RU", "Уровней до следующего встряхивания: 2")]
    [InlineData("th-TH", "ผ่านอีก 2 ด่านเพื่อเขย่าครั้งต่อไป")]
    public void A_hint_that_the_servers_word_in_english_is_shown_in_the_players_language(string locale, string hint)
    {
        using var play = new Play(new Setup { Locale = locale });
        play.Open(() => Quarlo.Sdk.Events.QoChristmasTaskModel.Instance.Show());
        play.Tap("QoChristmasTaskView/Shake");

        Assert.Equal(hint, play.TextOf("QoChristmasTaskView/Toast"));
    }

    [Fact]
    public void A_missing_text_is_empty_and_logged()
    {
        using var play = new Play();

        // An unknown key gives an empty string instead of an exception or the key itself, so the
        // log line is the only trace of it.
        Assert.Equal("", Texts.Format("NoSuchKey", 1));
        Assert.Equal(new LogLine(LogType.Warning, "Missing text: NoSuchKey"), play.Logs[^1]);
    }
}
