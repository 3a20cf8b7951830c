/*
 * Runs Inspect with the RU country code on each screen of Screen.All, expecting no findings;
 * EscapeTests shares the names.
 */
namespace Quarlo.Tests.Journeys;

public class ScreenTests
{
    public static TheoryData<string> Names => [.. Screen.All.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_draws_and_its_texts_fit_in_the_longest_language(string name) =>
        Assert.Empty(Screen.All.Single(screen => screen.Name == name).Inspect(ECountryCode.RU));
}
