using System.Net.Sockets;
using System.Text;
using Versewheel.Desktop.Startup;

namespace Versewheel.Tests.Desktop;

public sealed class FrontDoorTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("versewheel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondLaunchIsAnsweredAndItsRequestIsTakenOnce()
    {
        using var folderLock = DataFolderLock.TryTake(_folder)!;
        var door = folderLock.OpenFrontDoor()!;
        Assert.False(door.TakeRequest());

        Assert.Equal(FrontDoor.Knock.Answered, FrontDoor.KnockAt(_folder, Patience));
        Assert.True(door.TakeRequest());
        Assert.False(door.TakeRequest());
    }

    [Fact]
    public void AnythingElseIsDroppedUnansweredAndAPeerThatStallsHoldsUpNoLaterLaunch()
    {
        using var folderLock = DataFolderLock.TryTake(_folder)!;
        var door = folderLock.OpenFrontDoor()!;
        using var stalling = Connect();
        using var stranger = Connect();
        stranger.Send(Encoding.UTF8.GetBytes("versewheel: quit now, and delete the saves\n"));
        Assert.Equal(0, AnswerTo(stranger));
        Assert.False(door.TakeRequest());

        Assert.Equal(FrontDoor.Knock.Answered, FrontDoor.KnockAt(_folder, Patience));
        Assert.True(door.TakeRequest());
    }

    [Fact]
    public void AHolderThatTakesNoCallsOrSaysNothingIsToldApart()
    {
        using var holding = DataFolderLock.TryTake(_folder)!;
        Assert.Equal(FrontDoor.Knock.NotListening, FrontDoor.KnockAt(_folder, Patience));
        holding.Dispose();

        // It hears the call and never answers, as a launch that is stuck does.
        using var stuck = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        stuck.Bind(DataFolderLock.EndPointOf(_folder));
        stuck.Listen();
        Assert.Equal(FrontDoor.Knock.Silent, FrontDoor.KnockAt(_folder, TimeSpan.FromMilliseconds(200)));
    }

    // A peer that sends a byte at a time, each well within the wait for one, holds the door no longer than a whole
    // request may take, nor a holder that answers so the knock; the door then hears nothing from that peer.
    [Fact]
    public void APeerThatTricklesIsCutOffOnEitherSide()
    {
        using (var folderLock = DataFolderLock.TryTake(_folder)!)
        {
            var door = folderLock.OpenFrontDoor()!;
            using var trickling = Connect();
            Trickle(trickling, "versewheel: to the front\n");
            Assert.Equal(0, AnswerTo(trickling));
            Assert.False(door.TakeRequest());
        }

        using var holder = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        holder.Bind(DataFolderLock.EndPointOf(_folder));
        holder.Listen();
        var answering = new Thread(() =>
        {
            using var peer = holder.Accept();
            Trickle(peer, "versewheel: coming\n");
        });
        answering.Start();
        Assert.Equal(FrontDoor.Knock.Silent, FrontDoor.KnockAt(_folder, TimeSpan.FromSeconds(1)));
        Assert.True(answering.Join(Patience));
    }

    private static void Trickle(Socket socket, string message)
    {
        try
        {
            foreach (byte one in Encoding.UTF8.GetBytes(message))
            {
                socket.Send([one]);
                Thread.Sleep(150);
            }
        }
        catch (SocketException)
        {
            // The other side has hung up.
        }
    }

    // What the door says before it hangs up; with the rest of the message unread, it hangs up with a reset.
    private static int AnswerTo(Socket socket)
    {
        try
        {
            return socket.Receive(new byte[64]);
        }
        catch (SocketException fault) when (fault.SocketErrorCode == SocketError.ConnectionReset)
        {
            return 0;
        }
    }

    private Socket Connect()
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            ReceiveTimeout = 30_000,
        };
        socket.Connect(DataFolderLock.EndPointOf(_folder));
        return socket;
    }
}
