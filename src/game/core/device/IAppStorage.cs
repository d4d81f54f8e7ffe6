namespace Velkor.Game;

/// <summary>The game's own files. Any text is a safe name, and a file that cannot be read or written is absent.</summary>
public interface IAppStorage
{
    bool Exists(string folder, string file);

    byte[]? Read(string folder, string file);

    bool Write(string folder, string file, byte[] contents);

    void Delete(string folder, string file);

    IReadOnlyList<string> FilesIn(string folder);
}
