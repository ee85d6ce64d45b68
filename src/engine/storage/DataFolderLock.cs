namespace Spirel.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
internal sealed class DataFolderLock(FileStream? file) : IDisposable
{
    // "Would block" on Linux and on macOS, and Windows' sharing violation.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (Disk.Failed(failure) || failure is ArgumentException)
        {
            throw new LaunchException($"The data folder {folder} cannot be made: {failure.Message}", failure);
        }

        try
        {
            string path = Path.Combine(folder, "spirel.lock");
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (InUseCodes.Contains(failure.HResult))
        {
            throw new LaunchException($"The data folder {folder} is in use by another copy of the game.", failure);
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            // Nothing can be written here, so there is nothing for two copies to fight over.
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
