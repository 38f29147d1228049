using System.Net.Sockets;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Startup;

/// <summary>Keeps a second launch out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly SafeFileHandle _file;
    private readonly Socket? _path;

    private DataFolderLock(SafeFileHandle file, Socket? path) => (_file, _path) = (file, path);

    /// <summary>As <see cref="TryTake"/>, refusing the launch when another one holds the folder.</summary>
    public static DataFolderLock Take(string folder) =>
        TryTake(folder) ?? throw new LaunchException($"Versewheel is already running on the data folder {folder}.");

    /// <summary>
    /// Creates the folder if need be, proves that it takes new files, and locks it; null when another launch holds it.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        bool isWritable = false;
        Socket? path = null;
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            if (!TryHoldPath(folder, out path))
                return null;

            var file = File.OpenHandle(
                Path.Combine(folder, "launch.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolderLock(file, path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            path?.Dispose();
            if (isWritable && fault is IOException)
                return null;

            throw new LaunchException($"The data folder {folder} cannot be written to: {fault.Message}");
        }
    }

    /// <summary>
    /// Starts taking later launches' requests for the front; null where the folder's path holds no name.
    /// </summary>
    public FrontDoor? OpenFrontDoor() => _path is null ? null : new FrontDoor(_path);

    public void Dispose()
    {
        _file.Dispose();
        _path?.Dispose();
    }

    // On Linux the lock on the file goes with the folder when the folder is deleted, and a launch after that would lock
    // a new file there; a socket's name made from the path holds the path itself. Windows lets no one delete a folder
    // that holds an open file.
    private static bool TryHoldPath(string folder, out Socket? held)
    {
        held = null;
        if (!OperatingSystem.IsLinux())
            return true;

        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(EndPointOf(folder));
            held = socket;
            return true;
        }
        catch (SocketException fault)
        {
            // A system without such sockets still has the lock on the file, which holds while the folder stands.
            socket.Dispose();
            return fault.SocketErrorCode != SocketError.AddressAlreadyInUse;
        }
    }

    // The leading zero puts the name where no file is made, so nothing is left behind when the process ends. The path
    // is hashed (FNV-1a) to fit a socket's name, without loading a cryptography library for it.
    internal static UnixDomainSocketEndPoint EndPointOf(string folder) => new(NameOf(folder));

    private static string NameOf(string folder)
    {
        ulong hash = 14695981039346656037;
        foreach (byte part in Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))))
            hash = (hash ^ part) * 1099511628211;
        return $"\0versewheel-{hash:x16}";
    }
}
