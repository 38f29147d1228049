/*
 * Runs the configuration request as a routine on a persistent scene node. Reading instance spawns
 * the node and holds its component. Fetch moves status from NONE to LOADING and starts Await,
 * which waits for the reply, sets FINISH, destroys the node and then calls one of the two
 * callbacks.
 */
using System.Collections;
using Versewheel.Engine.Net;

namespace ABTest;

/// <summary>
/// Makes the one request for the remote configuration, across scene changes, and then removes itself.
/// </summary>
public sealed class RemoteConfigHelper : Component
{
    private static readonly PerLaunch<RemoteConfigHelper?> Held = new();

    public static RemoteConfigHelper instance => Held.Value ??=
        Stage.Spawn(new Node(nameof(RemoteConfigHelper)) { IsPersistent = true }).Add(new RemoteConfigHelper());

    public RemoteConfigStatus status { get; private set; }

    public void Fetch(string url, Dictionary<string, string> headers, Action<string> onText, Action<string> onError)
    {
        // A repeated Fetch on the same helper returns silently, and neither of its callbacks is
        // called.
        if (status != RemoteConfigStatus.NONE)
            return;

        status = RemoteConfigStatus.LOADING;
        var request = new WebRequest(url);
        foreach (var (name, value) in headers)
            request.Headers[name] = value;
        StartRoutine(Await(request.Send(), onText, onError));
    }

    private IEnumerator Await(WebRequest request, Action<string> onText, Action<string> onError)
    {
        if (!request.IsDone)
            yield return request;

        (status, Held.Value) = (RemoteConfigStatus.FINISH, null);
        // The held reference is already cleared here, so a callback that reads instance gets a new
        // helper in state NONE and can fetch again.
        Node.Destroy();
        if (request.Error is { } error)
            onError(error);
        else
            onText(request.Text);
    }
}
