using System.Text.Json.Nodes;

namespace Quarlo.Sdk;

/// <summary>
/// A request to the reward servers: it sends, reads the envelope, maps its data, and ends in exactly one of its two callbacks.
/// An answer that is not an envelope, or whose data is not what was asked for, is a failure like any other.
/// </summary>
public sealed class Request
{
    private readonly Func<string?, Action<Action<string>, Action<string>>> transmit;
    private RequestId? action;
    private bool signed;
    private bool overlay;
    private (string Refused, string? Unanswered)? failureLog;

    /// <param name="transmit">Sends with the given request id among the fields, or with none.</param>
    private Request(Func<string?, Action<Action<string>, Action<string>>> transmit) => this.transmit = transmit;

    /// <summary>A POST whose body is the given text as it stands.</summary>
    public static Request Post(string url, string body = "") => new(
        requestId => (success, fail) => SDKTool.SendPostRequest(url, WithRequestId(body, requestId), success, fail));

    /// <summary>A POST whose body is the given fields in an object under "data".</summary>
    public static Request PostData(string url, object data) => Post(url, Json.Write(new { data }));

    public static Request Get(string url, params (string Key, object? Value)[] query) => new(
        requestId =>
        {
            (string, object?)[] fields = requestId is null ? query : [.. query, ("requestId", requestId)];
            return (success, fail) => SDKTool.SendGetRequest(url, fields.Length > 0 ? fields : null, success, fail);
        });

    /// <summary>A GET to another party, which must not see the account's header.</summary>
    public static Request GetOutside(string url, params (string Key, object? Value)[] query) => new(
        _ => (success, fail) => SDKTool.SendOutsideRequest($"{url}?{Links.Query(query)}", success, fail));

    /// <summary>
    /// The body {"data": {"name": value, ...}} with one blank after each colon and comma, as some endpoints are sent it.
    /// </summary>
    public static string SpacedData(params (string Name, object? Value)[] fields) =>
        $"{{\"data\": {{{string.Join(", ", fields.Select(field => $"{Json.Quote(field.Name)}: {Json.Write(field.Value)}"))}}}}}";

    /// <summary>
    /// Makes the request the booking of a player action, which carries the action's <c>requestId</c> beside its other fields.
    /// Until the server answers, every try of the action sends the same id, so that the server books the action once. A try
    /// whose answer is lost goes again by itself a few times before the failure is told (<see cref="LostAnswers"/>).
    /// </summary>
    public Request Once(RequestId playerAction)
    {
        action = playerAction;
        return this;
    }

    /// <summary>
    /// Gives the header a fresh time stamp and signature before sending. A stamp that the servers refuse sets their clock again
    /// and sends the request once more, with the same request id; where the clock cannot be set, the refusal is the outcome.
    /// </summary>
    public Request Signed()
    {
        signed = true;
        return this;
    }

    /// <summary>Shows the loading overlay until the outcome is known; it is gone before either callback runs.</summary>
    public Request WithOverlay(bool shown = true)
    {
        overlay = shown;
        return this;
    }

    /// <summary>Logs a failure as these words in red, followed by the server's message or the error.</summary>
    /// <param name="unanswered">Other words for when no usable answer came.</param>
    public Request LogFailure(string words, string? unanswered = null)
    {
        failureLog = (words, unanswered ?? words);
        return this;
    }

    /// <summary>Like <see cref="LogFailure"/>, but only when the server refused.</summary>
    public Request LogRefusal(string words)
    {
        failureLog = (words, null);
        return this;
    }

    /// <summary>Sends; <paramref name="success"/> gets the answer's data as a record, a list or a plain value.</summary>
    public void Send<T>(Action<T> success, Action<RequestFailure>? fail = null) => Exchange(fail, (reply, text) =>
    {
        if (Json.TryMap(reply.data, out T? data))
            success(data);
        else
            Fail(fail, new RequestFailure(null, "The answer holds no usable data", text));
    });

    /// <summary>Sends a request for which code 0 is the whole answer, or whose data may be absent.</summary>
    public void SendForReply(Action<ServerReply> success, Action<RequestFailure>? fail = null) =>
        Exchange(fail, (reply, _) => success(reply));

    /// <param name="again">Whether this is the one try that follows a refused time stamp.</param>
    private void Exchange(Action<RequestFailure>? fail, Action<ServerReply, string> accepted, bool again = false)
    {
        if (overlay && !again)
            QoSDKCommon.ShowLoading();
        var requestId = action?.Next();
        Transmit(
            requestId,
            text =>
            {
                var answer = ServerReply.Parse(text);
                // The servers' clock was wrong, and nothing was booked: the same action goes again once it is right, and
                // a clock that could not be set leaves the refusal to be told.
                if (signed && !again && answer?.code == Refusals.OutOfDate)
                    TimeMgr.Instance.Resync(isSet =>
                    {
                        if (isSet)
                            Exchange(fail, accepted, again: true);
                        else
                            Answered(answer, text);
                    });
                else
                    Answered(answer, text);
            },
            error =>
            {
                HideOverlay();
                Fail(fail, new RequestFailure(null, error, error));
            });

        void Answered(ServerReply? answer, string text)
        {
            HideOverlay();
            if (answer is not null)
                action?.Answered(requestId!);
            if (answer is not { } reply)
                Fail(fail, new RequestFailure(null, "The answer is not a server reply", text));
            else if (reply.code != 0)
                Fail(fail, new RequestFailure(reply.code, reply.msg, text));
            else
                accepted(reply, text);
            if (answer is not null)
                LostAnswers.ServersAnswered();
        }
    }

    /// <summary>Sends the request once, or, as the booking of an action, again under the same id while its answer is lost.</summary>
    private void Transmit(string? requestId, Action<string> answered, Action<string> failed)
    {
        if (requestId is null)
            Try(answered, failed);
        else
            LostAnswers.Book(Try, text => ServerReply.Parse(text) is not null, answered, failed);

        void Try(Action<string> tryAnswered, Action<string> tryFailed)
        {
            if (signed)
                HeaderUtils.ChangeHeader();
            transmit(requestId)(tryAnswered, tryFailed);
        }
    }

    /// <summary>
    /// The body with the id as the last of its fields: under "data" when they are there, and else at the top. The text is
    /// otherwise kept as it was written, blanks and all.
    /// </summary>
    private static string WithRequestId(string body, string? requestId)
    {
        if (requestId is null)
            return body;
        var text = body.Length == 0 ? "{\"data\":{}}" : body.TrimEnd();
        var fields = Json.Parse(text) as JsonObject
            ?? throw new ArgumentException($"A request that books something needs a JSON object as its body, not {body}.");
        var holder = HolderIn(fields)!;
        var blank = text.Contains(": ") ? " " : "";
        var member = $"{(holder.Count == 0 ? "" : "," + blank)}\"requestId\":{blank}{Json.Quote(requestId)}";
        // "data" is the last member of the bodies that have it, so the holder closes just before the body does.
        var sent = text.Insert(text.Length - (holder == fields ? 1 : 2), member);
        if (HolderIn(Json.Parse(sent) as JsonObject)?["requestId"]?.ToString() == requestId)
            return sent;
        holder["requestId"] = requestId;
        return fields.ToJsonString();

        static JsonObject? HolderIn(JsonObject? fields) => fields?["data"] as JsonObject ?? fields;
    }

    private void HideOverlay()
    {
        if (overlay)
            QoSDKCommon.HideLoading();
    }

    private void Fail(Action<RequestFailure>? fail, RequestFailure failure)
    {
        if (action is not null && !failure.IsRefusal)
            LostAnswers.Told();
        if ((failure.IsRefusal ? failureLog?.Refused : failureLog?.Unanswered) is { } words)
            Log.Info($"<color=#FF0000>{words}</color> 返回结果={Secrets.Mask(failure.Message)}");
        fail?.Invoke(failure);
    }
}

/// <summary>Why a request failed.</summary>
/// <param name="Code">The envelope's code when the server refused; null when no usable answer came.</param>
/// <param name="Message">The envelope's message, or else the error.</param>
/// <param name="Text">The whole answer, or else the error.</param>
public sealed record RequestFailure(int? Code, string Message, string Text)
{
    public bool IsRefusal => Code is not null;
}

/// <summary>The envelope of every answer; code 0 is success.</summary>
public sealed record ServerReply(int code, string msg, JsonNode? data)
{
    public static ServerReply? Parse(string text) =>
        Json.Parse(text) is JsonObject envelope && Json.TryMap(envelope["code"], out int code)
            ? new ServerReply(code, Json.TryMap(envelope["msg"], out string? msg) ? msg : "", envelope["data"])
            : null;
}
