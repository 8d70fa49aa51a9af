namespace Pelko.Tests;

/// <summary>The files of a phone and its server at one moment, which is all that a killed process leaves behind.</summary>
sealed class DiskImage(string[] folders, Dictionary<string, byte[]> files)
{
    public string[] Paths => [.. files.Keys.Order()];

    public static DiskImage Of(Phone phone)
    {
        string[] folders = [phone.DataDirectory, phone.ServerDirectory];
        var paths = folders.SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        return new DiskImage(folders, paths.ToDictionary(path => path, File.ReadAllBytes));
    }

    public void Restore()
    {
        foreach (string folder in folders) Directory.Delete(folder, recursive: true);
        foreach (var (path, content) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, content);
        }
    }
}
