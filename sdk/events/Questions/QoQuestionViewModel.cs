namespace Quarlo.Sdk.Events;

/// <summary>Opens the list of questions, and counts the support mails of the device's day.</summary>
public sealed class QoQuestionViewModel() : ExtendsViewModel<QoQuestionViewModel>(ExtendsSceneType.Question)
{
    private const int MailsPerDay = 5;

    private static readonly StoredDay CountedDay = new(nameof(ExtendsSceneType.Question));

    /// <summary>The mails begun today.</summary>
    public static int QuestionCount
    {
        get => Store.GetInt(nameof(QuestionCount));
        set => Store.SetInt(nameof(QuestionCount), value);
    }

    protected override bool CanOpen => QoSDKExtends.SceneEntrance(ExtendsSceneType.PointsMall) && !ViewIsShow(sceneType);

    /// <summary>Whether another mail may be begun today. On a new day the count starts again.</summary>
    public static bool CanSendMall()
    {
        if (CountedDay.Value != StoredDay.Today)
            (QuestionCount, CountedDay.Value) = (0, StoredDay.Today);
        return QuestionCount < MailsPerDay;
    }
}

/// <summary>Opens the page of one answer.</summary>
public sealed class QoAnswerViewModel() : ExtendsViewModel<QoAnswerViewModel>(ExtendsSceneType.Answer)
{
    protected override bool CanOpen => QoSDKExtends.SceneEntrance(ExtendsSceneType.PointsMall) && !ViewIsShow(sceneType);
}
