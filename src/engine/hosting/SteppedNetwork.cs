using System.Net.Http;
using System.Threading.Tasks;

namespace Versewheel.Engine.Hosting;

/// <summary>
/// A network that answers from a script, for hosts without a window. Replies land in the frame that the script names,
/// counted by <see cref="Step"/>, so a run with the same script repeats. A request that no script answers is refused.
/// </summary>
public sealed class SteppedNetwork : IHttpTransport
{
    // What no script serves is refused at once, as a closed port is.
    private static readonly ScriptedReply Unserved = ScriptedReply.Refused with { Frames = 0 };

    // Also guards the requests seen and the frame.
    private readonly List<Func<SeenRequest, ScriptedReply?>> _answers = [];
    private readonly List<SeenRequest> _seen = [];
    private readonly List<Pending> _pending = [];
    private readonly List<Pending> _held = [];
    private int _frame;
    private int _holdThrough = -1;

    /// <summary>Every request so far, in the order that they came.</summary>
    public IReadOnlyList<SeenRequest> Requests
    {
        get
        {
            lock (_answers)
                return [.. _seen];
        }
    }

    /// <summary>
    /// Answers every request for <paramref name="url"/>, or, for one ending in a slash, every address under it.
    /// </summary>
    public SteppedNetwork Serve(string url, ScriptedReply reply) =>
        Serve(request => Matches(request.Url, url) ? reply : null);

    /// <summary>Answers the requests for which it gives a reply. The newest answer asked first wins.</summary>
    public SteppedNetwork Serve(Func<SeenRequest, ScriptedReply?> answer)
    {
        lock (_answers)
            _answers.Insert(0, answer);
        return this;
    }

    /// <summary>
    /// Leaves the requests that come before the next frame ends undecided until the frame after it, and answers them
    /// then from what is served by that time: each lands in the frame that its reply names, but none before that later
    /// frame. A script read one line at a time can so serve a launch's first frame after the launch.
    /// </summary>
    public void HoldNextFrame()
    {
        lock (_answers)
            _holdThrough = _frame + 1;
    }

    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var seen = See(request);
        Pending pending;
        lock (_answers)
        {
            _seen.Add(seen);
            var reply = seen.Frame <= _holdThrough ? null : AnswerTo(seen) ?? Unserved;
            if (reply is { NeverAnswers: false, Frames: <= 0 })
            {
                return Fault(reply) is { } fault
                    ? Task.FromException<HttpResponseMessage>(fault)
                    : Task.FromResult(Response(reply, request));
            }

            pending = new Pending(request, seen);
            if (reply is null)
                _held.Add(pending);
            else
                _pending.Add(pending.Decide(reply));
        }

        pending.Cancelling = token.Register(() =>
        {
            lock (_answers)
            {
                _pending.Remove(pending);
                _held.Remove(pending);
            }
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
            if (_frame > _holdThrough && _held.Count > 0)
            {
                _pending.AddRange(_held.Select(held => held.Decide(AnswerTo(held.Seen) ?? Unserved)));
                _held.Clear();
            }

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
    /// Completes a reply's task with no synchronization context on the thread. One there, as a test runner's thread
    /// has, would send every continuation that asked not to return to its own context to the thread pool, so that what
    /// the reply does would land in a later frame, or in none, as the machine's load decides.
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

    // Under the lock.
    private ScriptedReply? AnswerTo(SeenRequest seen) =>
        _answers.Select(answer => answer(seen)).FirstOrDefault(found => found is not null);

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
        var body = new MemoryStream();
        if (request.Content is { } content)
        {
            foreach (var (name, values) in content.Headers.NonValidated)
                headers[name] = values.ToString();
            content.ReadAsStream().CopyTo(body);
        }

        lock (_answers)
        {
            return new SeenRequest(
                request.Method.Method, request.RequestUri!.AbsoluteUri, headers, body.ToArray(), _frame);
        }
    }

    private sealed class Pending(HttpRequestMessage request, SeenRequest seen)
    {
        public ScriptedReply Script { get; private set; } = ScriptedReply.Refused;

        public HttpRequestMessage Request => request;

        public SeenRequest Seen => seen;

        /// <summary>Held until decided: no frame is due.</summary>
        public int Due { get; private set; } = int.MaxValue;

        public TaskCompletionSource<HttpResponseMessage> Reply { get; } = new();

        public CancellationTokenRegistration Cancelling { get; set; }

        public Pending Decide(ScriptedReply script)
        {
            (Script, Due) = (script, script.NeverAnswers ? int.MaxValue : seen.Frame + script.Frames);
            return this;
        }
    }
}
