namespace Tamblewick.Driver;

/// <summary>A new temporary folder, which is deleted with all that is in it on disposal.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("tamblewick-").FullName;

    public string PathOf(string file) => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
