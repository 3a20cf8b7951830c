/*
 * Feeds texts with personal data to the masking function and compares the whole result, so both a
 * leaked value and a needlessly changed one fail.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class SecretsTests
{
    /// <summary>
    /// The cases cover JSON, JSON nested in a string, query strings and parts split by bars, even a
    /// value cut off before its closing quote. A name is masked beside an address but kept when
    /// alone. The cut-off case ends in a space only because a raw string cannot end in a quote next
    /// to its delimiter; the test trims it.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"cvc": 123, "amount": 5}}""", """{"data": {"cvc": "***", "amount": 5}}""")]
    [InlineData("""{"payeeName":"a\"b\\","cvc":"1"}""", """{"payeeName":"***","cvc":"***"}""")]
    [InlineData("""{"exts":"{\"payeeAccount\":\"08\",\"n\":1}"}""", """{"exts":"{\"payeeAccount\":\"***\",\"n\":1}"}""")]
    [InlineData("""{"exts":"{\u0022email\u0022:\u0022a@b.c\u0022}"}""", """{"exts":"{\"email\":\"***\"}"}""")]
    [InlineData("""{"cardNumber":"40001234""", """{"cardNumber":"***" """)]
    [InlineData("""{"address":"1 Elm St","name":"Ann"}""", """{"address":"***","name":"***"}""")]
    [InlineData("""{"name":"Blender"}""", """{"name":"Blender"}""")]
    [InlineData("/update?pw=s%20x&userId=7", "/update?pw=***&userId=7")]
    [InlineData("""{"data":{"gaid":"38400000-8cf0"}}""", """{"data":{"gaid":"***"}}""")]
    [InlineData("/campaign?country=ID&gaid=38400000-8cf0&member_id=1", "/campaign?country=ID&gaid=***&member_id=1")]
    [InlineData("""3|1|{"accessToken":"t","userId":7}|{"prdId":"q"}""",
        """3|1|{"accessToken":"***","userId":7}|{"prdId":"***"}""")]
    [InlineData("""3|1|{"userId":7}|opaque""", """3|1|{"userId":7}|***""")]
    public void Secret_values_are_masked_wherever_they_stand_and_the_rest_is_left_alone(string text, string masked) =>
        Assert.Equal(masked.TrimEnd(), Secrets.Mask(text));
}
