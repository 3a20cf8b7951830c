using System.Text.RegularExpressions;

namespace Quarlo.Sdk.Rewards;

/// <summary>Checks an e-mail address, and binds one to the account.</summary>
public static class EmailAddress
{
    public const string Example = "name@example.com";

    private static readonly Regex Pattern = new(@"^\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$", RegexOptions.NonBacktracking);

    public static bool IsValid(string text) => Pattern.IsMatch(text);

    /// <summary>Whether a text is an address; if not, the player is told.</summary>
    public static bool Check(string text)
    {
        if (IsValid(text))
            return true;
        QoToastView.ShowEmailFail();
        return false;
    }

    /// <summary>A success leaves the loading overlay as it is; a failure closes it and tells the player.</summary>
    public static void Bind(string email, string pageName, Action bound, Action? failed = null) =>
        Request.Post(FrameConst.AccountServerHost + "/api/account/bindEmail", Request.SpacedData(("email", email)))
            .LogFailure("发送邮箱失败")
            .SendForReply(
                _ =>
                {
                    Account.Current.email = email;
                    SDKExtendsReport.Report(SDKExtendsReportEvent.email_send, ("page_name", pageName));
                    bound();
                },
                failure =>
                {
                    QoSDKCommon.HideLoading();
                    failed?.Invoke();
                    if (failure.IsRefusal)
                        QoToastView.ShowEmailFail();
                    else
                        QoToastView.ShowFailure(failure);
                });
}
