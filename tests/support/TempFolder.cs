/*
 * Creates a uniquely named temporary folder and deletes it with its contents on disposal.
 */
namespace Velkor.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velkor-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
