namespace Pelko.Tests;

/// <summary>The files of a phone and its server at one moment, by path.</summary>
static class DiskImage
{
    public static Dictionary<string, byte[]> Of(Phone phone)
    {
        Dictionary<string, byte[]> files = [];
        foreach (string path in FoldersOf(phone).SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)))
        {
            try
            {
                files[path] = File.ReadAllBytes(path);
            }
            catch (FileNotFoundException)
            {
                // A writer has just moved its temporary file into place.
            }
        }
        return files;
    }

    public static void Restore(Phone phone, Dictionary<string, byte[]> files)
    {
        foreach (string folder in FoldersOf(phone)) Directory.Delete(folder, recursive: true);
        foreach (var (path, content) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, content);
        }
    }

    static string[] FoldersOf(Phone phone) => [phone.DataDirectory, phone.ServerDirectory];
}
