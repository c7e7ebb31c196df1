using System.Globalization;

namespace TokenHall.Desktop.Storage;

/// <summary>The folder with the player's progress, settings and log, which one running game at a time may hold.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "instance.lock";

    private readonly FileStream _lock;

    /// <summary>Creates the folder if need be and claims it. The claim ends with the process, however that ends.</summary>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Claim();
        }
        catch (Exception exception) when (DiskFault.Is(exception) || exception is ArgumentException)
        {
            throw new StartupException(
                $"The data folder \"{path}\" can't be written to. Check its permissions, or choose another with --data-dir.");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TokenHall");

    public string FullPath { get; }

    public string PathOf(string name) => Path.Combine(FullPath, name);

    /// <summary>A path for something that is set aside, with the time in its name, at which there is no file yet.</summary>
    public string UnusedPath(string name, string extension, TimeProvider clock)
    {
        var now = clock.GetLocalNow();
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => PathOf(string.Create(CultureInfo.InvariantCulture, $"{name}-{now:yyyyMMdd-HHmmss}-{number}{extension}")))
            .First(path => !Path.Exists(path));
    }

    public void Dispose() => _lock.Dispose();

    private FileStream Claim()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Token Hall is already running with the data folder \"{FullPath}\". Close it first, or choose another with --data-dir.");
        }
    }
}
