namespace DuskQuirion.Bake;

/// <summary>Results of slow work, filed under a hash of their inputs. Several builds can share one folder at once.</summary>
sealed class BakeCache(string folder)
{
    public byte[] GetOrAdd(string hash, Func<byte[]> make)
    {
        var path = Path.Combine(folder, hash[..2], hash);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        try
        {
            Files.Replace(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && File.Exists(path))
        {
            // Another build got there first and is reading its copy.
        }
        return bytes;
    }
}
