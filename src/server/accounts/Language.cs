namespace Pelko.Server.Accounts;

/// <summary>A language of the game, with the id that profiles carry and the countries in which it is offered.</summary>
sealed record Language(int Id, string Code, string Name, string[] Countries)
{
    public static readonly Language English = new(2, "en", "English", ["GB", "US", "IE", "CA", "AU"]);
    public static readonly Language French = new(1, "fr", "French", ["FR", "BE", "CH", "CA"]);
    public static readonly Language Spanish = new(3, "es", "Spanish", ["ES", "MX"]);
    public static readonly Language German = new(6, "de", "German", ["DE", "AT", "CH"]);
    public static readonly Language Dutch = new(7, "nl", "Dutch", ["NL", "BE"]);

    public static readonly Language[] All = [English, French, Spanish, German, Dutch];

    public static Language? Find(int id) => Array.Find(All, language => language.Id == id);

    /// <summary>The best offer for a device locale such as "fr" or "nl-BE".</summary>
    public static (Language Language, string Country) ForLocale(string locale)
    {
        string[] parts = locale.Split('-', '_');
        var language = Array.Find(All, candidate => candidate.Code == parts[0]) ?? English;
        return (language, language.Countries.Contains(parts[^1]) ? parts[^1] : language.Countries[0]);
    }
}
