namespace Spirel.Engine;

public static class Disk
{
    /// <summary>Whether an exception means that the disk refused: full, read-only, forbidden or gone.</summary>
    public static bool Failed(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash at any moment leaves either all of the old one or all of the new.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
        {
            File.Replace(draft, path, backupPath);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }
}
