namespace SweetCounter.Tests;

/// <summary>An empty folder that is deleted with all in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sweet-counter-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
