using System.Diagnostics;
using System.Net.Sockets;

namespace Versewheel.Desktop.Startup;

/// <summary>
/// How a second launch on a data folder asks the launch that holds it to come to the front, over the socket whose name
/// holds the folder's path. The one request that it hears is that one: it carries nothing else, and whatever else
/// arrives is dropped unanswered. It listens on a thread of its own, and a peer that stalls or trickles holds only that
/// thread, for a second at most; the frame learns of a request when it asks.
/// </summary>
public sealed class FrontDoor
{
    private static readonly byte[] Request = "versewheel: to the front\n"u8.ToArray();
    private static readonly byte[] Reply = "versewheel: coming\n"u8.ToArray();
    private static readonly TimeSpan PeerPatience = TimeSpan.FromSeconds(1);

    private readonly Socket _listener;
    private int _isAsked;

    internal FrontDoor(Socket listener)
    {
        _listener = listener;
        _listener.Listen(4);
        new Thread(Listen) { IsBackground = true, Name = "front door" }.Start();
    }

    /// <summary>How a knock went.</summary>
    public enum Knock
    {
        /// <summary>The launch there will come to the front.</summary>
        Answered,

        /// <summary>What holds the folder takes no requests, as the playtest tool does not.</summary>
        NotListening,

        /// <summary>
        /// It took the call and said nothing in time: it is stuck, or it is not a launch of this game.
        /// </summary>
        Silent,
    }

    /// <summary>Whether a later launch has asked for the front since this was last asked.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref _isAsked, 0) == 1;

    /// <summary>
    /// Asks the launch that holds the folder to come to the front, and waits for its answer a while at most.
    /// </summary>
    public static Knock KnockAt(string folder, TimeSpan patience)
    {
        if (!OperatingSystem.IsLinux())
            return Knock.NotListening;

        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

        // The time-out bounds the connection too, which waits while the other's queue is full.
        socket.SendTimeout = (int)patience.TotalMilliseconds;
        try
        {
            socket.Connect(DataFolderLock.EndPointOf(folder));
        }
        catch (SocketException fault)
            when (fault.SocketErrorCode != SocketError.TimedOut && fault.SocketErrorCode != SocketError.WouldBlock)
        {
            return Knock.NotListening;
        }
        catch (SocketException)
        {
            return Knock.Silent;
        }

        try
        {
            socket.Send(Request);
            return Hears(socket, Reply, patience) ? Knock.Answered : Knock.Silent;
        }
        catch (SocketException)
        {
            return Knock.Silent;
        }
    }

    // Reads as many bytes as are awaited, however they come, and no more, within the patience as a whole: a wait for
    // each read alone would let a peer that sends a byte at a time hold on for as long as it likes.
    private static bool Hears(Socket socket, byte[] awaited, TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        Span<byte> heard = stackalloc byte[awaited.Length];
        int count = 0;
        while (count < heard.Length)
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero)
                return false;

            socket.ReceiveTimeout = Math.Max(1, (int)Math.Ceiling(left.TotalMilliseconds));
            int more = socket.Receive(heard[count..]);
            if (more == 0)
                break;
            count += more;
        }

        return heard[..count].SequenceEqual(awaited);
    }

    private void Listen()
    {
        while (true)
        {
            Socket peer;
            try
            {
                peer = _listener.Accept();
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
            {
                // The folder's lock has let go of the name, as the launch ends.
                return;
            }

            using (peer)
                Hear(peer);
        }
    }

    private void Hear(Socket peer)
    {
        peer.SendTimeout = (int)PeerPatience.TotalMilliseconds;
        try
        {
            if (!Hears(peer, Request, PeerPatience))
                return;

            Interlocked.Exchange(ref _isAsked, 1);
            peer.Send(Reply);
        }
        catch (SocketException)
        {
            // A peer that stalls or goes away is let go; the request, if it came whole, stands.
        }
    }
}
