using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Startup;

/// <summary>Keeps a second launch out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>Creates the folder if need be, proves that it takes new files, and locks it.</summary>
    public static IDisposable Take(string folder)
    {
        string lockFile = Path.Combine(folder, "launch.lock");
        bool isWritable = false;
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            return File.OpenHandle(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (isWritable)
        {
            throw new LaunchException($"Versewheel is already running on the data folder {folder}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} cannot be written to: {fault.Message}");
        }
    }
}
