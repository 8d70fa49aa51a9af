namespace Pelko.Tests;

/// <summary>With <c>PELKO_TOUR</c> naming a folder, the tests run in a real window and leave their pictures there.</summary>
static class Tour
{
    static readonly string? Folder = Environment.GetEnvironmentVariable("PELKO_TOUR");

    public static bool IsOn => !string.IsNullOrEmpty(Folder);

    public static void Save(string name, Picture picture) =>
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Folder!).FullName, name + ".png"), picture.EncodePng());

    public static Picture SideBySide(List<Picture> frames)
    {
        const float Scale = 0.5f;
        var cell = frames[0].Size * Scale;
        return Picture.Draw((int)cell.X * frames.Count, (int)cell.Y, pen =>
        {
            foreach (var (i, frame) in frames.Index()) pen.Stamp(frame, cell.X * (i + 0.5f), cell.Y / 2, Scale);
        });
    }
}
