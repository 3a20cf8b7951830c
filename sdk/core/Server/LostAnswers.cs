namespace Quarlo.Sdk;

/// <summary>
/// What becomes of a booking whose answer was lost. The servers may well have booked it, so it is asked again by itself under
/// the same request id, which the servers answer with what they booked, before the player is told. When the player has been
/// told all the same, the balances on the screen are fetched again as soon as the servers answer anything, so that a credit
/// that was booked meanwhile shows.
/// </summary>
public static class LostAnswers
{
    /// <summary>
    /// The waits before the tries that follow a lost answer, each counted from the end of the try before. The player waits
    /// behind the loading overlay meanwhile, so they are few and short.
    /// </summary>
    public static readonly IReadOnlyList<float> Spacing = [1, 2];

    /// <summary>
    /// No try begins later than this after the first was sent. A try that waited out its whole time-out has kept the player long
    /// enough: the player is told, and a second tap sends the same id again.
    /// </summary>
    public const float Deadline = 10;

    private static State Current => Run.Current.Single<State>();

    /// <summary>Whether a booking whose answer was lost waits to be asked again.</summary>
    public static bool AreAwaited => Current.Waiting > 0;

    /// <summary>
    /// Sends one booking, trying again after each lost answer while <see cref="Spacing"/> and <see cref="Deadline"/> allow.
    /// </summary>
    /// <param name="send">Sends one try; each try is signed anew and carries the same id.</param>
    /// <param name="isUsable">Whether an answer that came with status 200 is one; any other is lost like a broken connection.</param>
    /// <param name="answered">Gets the first usable answer, or the last unusable one once no try is left.</param>
    /// <param name="failed">Gets the error of the last try when it had no answer and no try is left.</param>
    internal static void Book(
        Action<Action<string>, Action<string>> send, Func<string, bool> isUsable, Action<string> answered, Action<string> failed)
    {
        var began = Clock.RealTime;
        Try(0);

        void Try(int retry) => send(
            text =>
            {
                if (isUsable(text) || !Again(retry))
                    answered(text);
            },
            error =>
            {
                if (!Again(retry))
                    failed(error);
            });

        // The next try waits on the SDK's own object, since a page that closes meanwhile must not take its answer with it.
        bool Again(int retry)
        {
            if (retry >= Spacing.Count || Clock.RealTime - began + Spacing[retry] > Deadline)
                return false;
            Log.Info($"<color=#FFA500>请求无应答</color> 第{retry + 1}次重试");
            Current.Waiting++;
            SDKGaming.instance.Node.After(Spacing[retry], () =>
            {
                Current.Waiting--;
                Try(retry + 1);
            });
            return true;
        }
    }

    /// <summary>The player has been told that a booking had no answer, which the servers may have booked all the same.</summary>
    internal static void Told() => Current.Unsettled = true;

    /// <summary>The servers have answered: after a booking whose answer was lost, the balances shown are fetched again.</summary>
    internal static void ServersAnswered()
    {
        if (!Current.Unsettled)
            return;
        Current.Unsettled = false;
        PlayerInfo.InitUserScoreInfo();
        ScoreInfoSys.UpdateUserAllScoreInfo();
    }

    private sealed class State
    {
        public bool Unsettled { get; set; }
        public int Waiting { get; set; }
    }
}
