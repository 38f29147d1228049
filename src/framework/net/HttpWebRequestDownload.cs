using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace BaseFramework;

/// <summary>The one download thread and its queue.</summary>
public sealed class HttpWebRequestDownload : Singleton<HttpWebRequestDownload>
{
    /// <summary>The milliseconds allowed for a reply to begin, and for each piece of it to follow.</summary>
    public const int TIME_OUT = 30000;

    /// <summary>
    /// The milliseconds that one file may take in all, so that no server holds the thread: the largest file that the
    /// game's own asset server holds, the 9.3 MB card archive, still arrives within it at 16 KB/s.
    /// </summary>
    public const int DEADLINE = 600000;

    /// <summary>The most that one file may hold: seven times the card archive, the largest the game fetches.</summary>
    public const long MAX_FILE_BYTES = 64L << 20;

    private static readonly PerLaunch<int> BufferSize = new(() => 16384);

    // Also the lock for the stop flag, the transfer in progress and the thread's wake-up.
    private readonly Queue<DownloadItem> _downloadQueue = new();
    private readonly HttpClient _client = LaunchHandler.NewClient();
    private readonly IBackground _background = Stage.Current.Host.Background;
    private TaskCompletionSource _woken = new();
    private Thread? _thread;
    private bool _stopFlg;
    private FileTransfer? _transfer;
    private volatile bool _isDownliading;

    public static int STREAM_BUFFER_SIZE
    {
        get => BufferSize.Value;
        set => BufferSize.Value = value;
    }

    internal TimeSpan Patience { get; set; } = TimeSpan.FromMilliseconds(TIME_OUT);

    internal TimeSpan Deadline { get; set; } = TimeSpan.FromMilliseconds(DEADLINE);

    internal long MaxBytes { get; set; } = MAX_FILE_BYTES;

    public override void OnSingletonInit()
    {
        StartThread();
        Stage.Current.Lifetime.Register(OnSingletonDestroy);
    }

    public override void OnSingletonDestroy()
    {
        lock (_downloadQueue)
        {
            _downloadQueue.Clear();
            StopThread();
        }
    }

    /// <summary>Queues the item, and ends the transfer in progress as a failure.</summary>
    public void Download(DownloadItem item)
    {
        lock (_downloadQueue)
        {
            StopCurrentDownload();
            _downloadQueue.Enqueue(item);
            _woken.TrySetResult();
        }
    }

    public void StopCurrentDownload()
    {
        lock (_downloadQueue)
            _transfer?.Abort();
    }

    public bool IsDownloading() => _isDownliading;

    /// <summary>A thread that has ended is not replaced.</summary>
    public void StartThread()
    {
        lock (_downloadQueue)
        {
            _stopFlg = false;
            if (_thread is not null)
                return;

            _thread = _background.Start("Downloads", Work);
        }
    }

    public void StopThread()
    {
        lock (_downloadQueue)
        {
            StopCurrentDownload();
            _stopFlg = true;
            _woken.TrySetResult();
        }
    }

    public ThreadState GetThreadState() => _thread?.ThreadState ?? ThreadState.Unstarted;

    private void Work()
    {
        while (WaitForNext() is { } transfer)
        {
            var item = transfer.Item;
            bool succeeded = transfer.Run();
            item.result = true;
            if (item.onFinishAction is { } finish && !Stage.Current.Lifetime.IsCancellationRequested)
                EngineConsole.Guard(finish, succeeded);
        }
    }

    // Idles until a file is queued or the thread is stopped, both of which wake it.
    private FileTransfer? WaitForNext()
    {
        while (true)
        {
            Task woken;
            lock (_downloadQueue)
            {
                _transfer?.Dispose();
                (_transfer, _isDownliading) = (null, false);
                if (_stopFlg)
                    return null;
                if (_downloadQueue.Count > 0)
                {
                    _isDownliading = true;
                    return _transfer = new FileTransfer(
                        _downloadQueue.Dequeue(), _client, _background, new(Patience, Deadline, MaxBytes));
                }

                if (_woken.Task.IsCompleted)
                    _woken = new();
                woken = _woken.Task;
            }

            _background.Await(woken);
        }
    }
}
