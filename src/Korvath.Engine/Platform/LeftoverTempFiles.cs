namespace Korvath.Engine.Platform;

/// <summary>
/// Removes the temporary files a kill left beside our saved files. Only names of our own
/// temporary-file pattern, only directly in the folders given; anything else stays.
/// </summary>
public static class LeftoverTempFiles
{
    /// <summary>Removes the leftovers in each folder that exists; returns how many went.</summary>
    public static int RemoveIn(ILog log, params string[] folders)
    {
        var removed = 0;
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var file in Directory.EnumerateFiles(folder).Where(f => AtomicWriter.IsLeftover(Path.GetFileName(f))))
            {
                try
                {
                    File.Delete(file);
                    removed++;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    log.Warn($"Could not remove the leftover {Path.GetFileName(file)}: {e.Message}");
                }
            }
        }
        if (removed > 0) log.Info($"Removed {removed} temporary file(s) left by an interrupted write");
        return removed;
    }
}
