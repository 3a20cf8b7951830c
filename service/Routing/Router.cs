using Microsoft.AspNetCore.Http;

namespace Quarlo.Service;

/// <summary>Takes a request through its checks and its handler, and writes the envelope.</summary>
internal sealed class Router(Routes routes, Backend backend, ServiceOptions options)
{
    public async Task Answer(HttpContext context)
    {
        RawAnswer answer;
        try
        {
            RequestLimits.Check(context);
            answer = Handle(context.Request, await Input.Read(context.Request));
        }
        catch (Refusal refusal)
        {
            answer = refusal.AsAnswer();
        }
        catch (BadHttpRequestException error)
        {
            answer = RequestLimits.Refuse(error).AsAnswer();
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            options.OnError?.Invoke(error);
            answer = Envelope(StatusCodes.Status500InternalServerError, "The service could not handle the request.");
        }

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Content.Length;
        await context.Response.Body.WriteAsync(answer.Content);
    }

    private RawAnswer Handle(HttpRequest request, Input input)
    {
        var route = routes.Find(request.Method, input.Path, input.GameCode) ?? throw Refusal.NotFound();
        input.Expect(route.Fields);

        // The answer is written out inside the transaction: a lazy sequence in it may still read the database.
        return backend.Transact(input, call =>
        {
            if (route.Access != Access.Open)
            {
                var credentials = Credentials.Parse(request.Headers.Authorization.ToString());
                call.Account = credentials.Identify(call.Accounts);
                if (route.Access == Access.Signed) credentials.CheckSignature(options.SigningKey, call.Now);
                call.Activity.Visit();
            }

            // Copies of one request wait here for each other's transaction, so only the first of them books.
            var requestId = route.Access == Access.Open ? "" : input.RequestId;
            var asked = requestId.Length > 0 ? input.Describe(request.Method) : null;
            if (asked is not null && call.Replies.Replay(requestId, asked) is { } first) return first;

            var data = route.Handler(call);
            var answer = data as RawAnswer ?? Envelope(0, "ok", data);
            if (asked is not null && !answer.IsRefusal) call.Replies.Keep(requestId, asked, answer);
            return answer;
        });
    }

    private static RawAnswer Envelope(int code, string msg, object? data = null) => RawAnswer.Json(new { code, msg, data });
}
