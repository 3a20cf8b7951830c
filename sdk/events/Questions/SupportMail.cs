namespace Quarlo.Sdk.Events;

/// <summary>Makes its node's button begin a mail to support, within the day's limit and not twice in quick succession.</summary>
internal sealed class SupportMail(Func<string> addressee) : Component
{
    private const float GuardSeconds = 3;

    private bool showingEmail;

    protected override void OnCreate() => Node.Get<Button>()!.OnClick = Send;

    private void Send()
    {
        if (!QoQuestionViewModel.CanSendMall())
        {
            QoToastView.ShowKey("QuestionToast");
            return;
        }
        if (showingEmail)
            return;
        showingEmail = true;
        Node.After(GuardSeconds, () => showingEmail = false);

        // Whether the mail is really sent cannot be known, so beginning one counts.
        QoQuestionViewModel.QuestionCount++;
        PlatformUtil.GetInstance().SendEmail(addressee(), "", Texts.Get("email_tips"));
    }
}
