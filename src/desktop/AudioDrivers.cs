using System.Net.Sockets;

namespace Versewheel.Desktop;

/// <summary>
/// Which of SDL's audio drivers are worth asking on Linux, so that none fills the terminal on failing.
/// </summary>
internal static class AudioDrivers
{
    /// <summary>The drivers to try in turn; null leaves SDL to its own order.</summary>
    /// <param name="pipeWireAnswers">A PipeWire daemon listens on its socket.</param>
    /// <param name="hasSoundCards">The system shows sound cards, which ALSA would open.</param>
    public static string? For(bool pipeWireAnswers, bool hasSoundCards) => (pipeWireAnswers, hasSoundCards) switch
    {
        (true, true) => null,
        (true, false) => "pipewire,pulseaudio",

        // PipeWire's library, asked with no daemon to talk to, complains of every file it lacks.
        (false, true) => "pulseaudio,alsa",

        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        (false, false) => "pulseaudio",
    };

    /// <summary>Whether a PipeWire daemon listens where its clients would look for it.</summary>
    public static bool PipeWireAnswers() => PipeWireSocket(
        Environment.GetEnvironmentVariable("PIPEWIRE_REMOTE"),
        Environment.GetEnvironmentVariable("PIPEWIRE_RUNTIME_DIR"),
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")) is { } socket && Answers(socket);

    /// <summary>
    /// The daemon's socket: the remote's name, under the first runtime folder given unless it is a path.
    /// </summary>
    public static string? PipeWireSocket(string? remote, params string?[] runtimeFolders)
    {
        string name = string.IsNullOrEmpty(remote) ? "pipewire-0" : remote;
        if (Path.IsPathRooted(name))
            return name;

        string? folder = runtimeFolders.FirstOrDefault(folder => !string.IsNullOrEmpty(folder));
        return folder is null ? null : Path.Combine(folder, name);
    }

    /// <summary>
    /// Whether something accepts connections on a Unix socket; a full queue still counts as listening.
    /// </summary>
    public static bool Answers(string socketPath)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            Blocking = false,
        };
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(socketPath));
            return true;
        }
        catch (SocketException fault)
        {
            return fault.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress;
        }
        catch (ArgumentException)
        {
            // Too long a path for a socket, which PipeWire could not reach either.
            return false;
        }
    }
}
