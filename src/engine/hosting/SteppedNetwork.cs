using System.Net.Http;
using System.Threading.Tasks;

namespace Versewheel.Engine.Hosting;

/// <summary>
/// A network that answers from a script, for hosts without a window. Replies land in the frame that the script names,
/// counted by <see cref="Step"/>, so a run with the same script repeats. A request that no script answers is refused.
/// </summary>
public sealed class SteppedNetwork : IHttpTransport
{
    // Also guards the requests seen and the frame.
    private readonly List<Func<SeenRequest, ScriptedReply?>> _answers = [];
    private readonly List<SeenRequest> _seen = [];
    private readonly List<Pending> _pending = [];
    private int _frame;

    /// <summary>Every request so far, in the order that they came.</summary>
    public IReadOnlyList<SeenRequest> Requests
    {
        get
        {
            lock (_answers)
                return [.. _seen];
        }
    }

    /// <summary>Answers every request for <paramref name="url"/>, or, for one ending in a slash, every address under it.</summary>
    public SteppedNetwork Serve(string url, ScriptedReply reply) =>
        Serve(request => Matches(request.Url, url) ? reply : null);

    /// <summary>Answers the requests for which it gives a reply. The newest answer asked first wins.</summary>
    public SteppedNetwork Serve(Func<SeenRequest, ScriptedReply?> answer)
    {
        lock (_answers)
            _answers.Insert(0, answer);
        return this;
    }

    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var seen = See(request);
        ScriptedReply? reply;
        lock (_answers)
        {
            _seen.Add(seen);
            reply = _answers.Select(answer => answer(seen)).FirstOrDefault(found => found is not null);
        }

        bool neverAnswers = reply is { Stalls: true, CutAfter: null };
        if (!neverAnswers && reply is null or { Frames: <= 0 })
        {
            reply ??= ScriptedReply.Refused;
            return Fault(reply) is { } fault
                ? Task.FromException<HttpResponseMessage>(fault)
                : Task.FromResult(Response(reply, request));
        }

        var pending = new Pending(reply!, request, neverAnswers ? int.MaxValue : seen.Frame + reply!.Frames);
        lock (_answers)
            _pending.Add(pending);
        pending.Cancelling = token.Register(() =>
        {
            lock (_answers)
                _pending.Remove(pending);
            OutsideAnyContext(() => pending.Reply.TrySetCanceled(token));
        });
        return pending.Reply.Task;
    }

    /// <summary>
    /// Moves to the next frame and lands the replies due in it. What waits on them on the main thread goes on at once;
    /// background work that waits on them goes on when a <see cref="SteppedBackground"/> gives it its turn.
    /// </summary>
    public void Step()
    {
        List<Pending> due;
        lock (_answers)
        {
            _frame++;
            if (_pending.Count == 0)
                return;
            due = [.. _pending.Where(pending => pending.Due <= _frame)];
            _pending.RemoveAll(due.Contains);
        }

        LandAll(due);
    }

    // Apart from Step, whose idle frames would otherwise allocate the closure that this lambda captures.
    private static void LandAll(List<Pending> due) => OutsideAnyContext(() => due.ForEach(Land));

    /// <summary>
    /// Completes a reply's task with no synchronization context on the thread. One there, as a test runner's thread has,
    /// would send every continuation that asked not to return to its own context to the thread pool, so that what the
    /// reply does would land in a later frame, or in none, as the machine's load decides.
    /// </summary>
    internal static void OutsideAnyContext(Action complete)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            complete();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private static void Land(Pending pending)
    {
        pending.Cancelling.Dispose();
        if (Fault(pending.Script) is { } fault)
            pending.Reply.TrySetException(fault);
        else
        {
            var response = Response(pending.Script, pending.Request);
            if (!pending.Reply.TrySetResult(response))
                response.Dispose();
        }
    }

    private static bool Matches(string address, string url) =>
        url.EndsWith('/') ? address.StartsWith(url, StringComparison.Ordinal) : address == url;

    private static Exception? Fault(ScriptedReply reply) => reply switch
    {
        { Refuses: true } => new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused"),
        { TimesOut: true } => new TaskCanceledException(
            "The request was canceled due to the configured timeout.", new TimeoutException()),
        _ => null,
    };

    private static HttpResponseMessage Response(ScriptedReply reply, HttpRequestMessage request)
    {
        var response = new HttpResponseMessage((System.Net.HttpStatusCode)reply.Status)
        {
            RequestMessage = request,
            Content = request.Method == HttpMethod.Head ? new ByteArrayContent([]) : new ScriptedContent(reply),
        };
        foreach (string header in reply.Headers)
        {
            string[] parts = header.Split(':', 2, StringSplitOptions.TrimEntries);
            if (!response.Headers.TryAddWithoutValidation(parts[0], parts[1]))
                response.Content.Headers.TryAddWithoutValidation(parts[0], parts[1]);
        }

        return response;
    }

    private SeenRequest See(HttpRequestMessage request)
    {
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in request.Headers.NonValidated)
            headers[name] = values.ToString();
        string body = "";
        if (request.Content is { } content)
        {
            foreach (var (name, values) in content.Headers.NonValidated)
                headers[name] = values.ToString();
            using var reader = new StreamReader(content.ReadAsStream());
            body = reader.ReadToEnd();
        }

        lock (_answers)
            return new SeenRequest(request.Method.Method, request.RequestUri!.AbsoluteUri, headers, body, _frame);
    }

    private sealed class Pending(ScriptedReply script, HttpRequestMessage request, int due)
    {
        public ScriptedReply Script => script;

        public HttpRequestMessage Request => request;

        public int Due => due;

        public TaskCompletionSource<HttpResponseMessage> Reply { get; } = new();

        public CancellationTokenRegistration Cancelling { get; set; }
    }
}
