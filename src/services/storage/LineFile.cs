using System.Text;

namespace Tamblewick.Services;

/// <summary>A file of this run's lines, each written at once so that a crash loses none. Any thread may add to it.</summary>
sealed class LineFile(string path) : IDisposable
{
    readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    readonly Lock gate = new();

    public void Add(string line)
    {
        lock (gate)
        {
            try
            {
                if (file.CanWrite)
                    file.Write(Encoding.UTF8.GetBytes(line + '\n'));
            }
            catch (IOException)
            {
                // A full disk ends the record, not the game.
                file.Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}
