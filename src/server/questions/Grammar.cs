using System.Text.RegularExpressions;
using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>
/// The small words of a language that go around an answer without changing it, written as the judge reads them:
/// lower case, without accents or apostrophes.
/// </summary>
/// <param name="Articles">Said before a name or left out: "The Beatles" is "Beatles". Dropped from answers and guesses.</param>
/// <param name="Before">Said before an answer by the way of the sentence: "in Peru", "au Pérou", "du riz", "einen Wolf".
/// Dropped from the front of a guess only, so "On the Road" does not shrink to "Road".</param>
/// <param name="Plurals">Endings that turn a word into its plural; "Lions" for "Lion" is the same answer.</param>
/// <param name="Ordinals">Endings glued to a number to count in order; "Louis 14th" is "Louis 14".</param>
/// <param name="Scales">Words after a number that multiply it, so they are no unit: "24 million" is not "24".</param>
/// <param name="SoundsAlike">Letters written for one sound, any of which a host hears alike: "Aztek" is "Aztec", "Munk" "Munch".</param>
sealed record Grammar(string[] Articles, string[] Before, string[] Plurals, string[] Ordinals, string[] Scales, (string, string)[] SoundsAlike)
{
    /// <summary>An ordinal ending right after a digit, as in "14th".</summary>
    public Regex? Ordinal { get; } = Ordinals.Length == 0 ? null : new(@$"(?<=\d)(?:{string.Join('|', Ordinals)})(?!\p{{L}})");

    // English titles keep their article in every language, hence "the" everywhere.
    static readonly Dictionary<Language, Grammar> Table = new()
    {
        [Language.English] = new(
            Articles: ["the", "a", "an"],
            Before: ["in", "at", "on", "to", "from", "by"],
            Plurals: ["s", "es"],
            Ordinals: ["st", "nd", "rd", "th"],
            Scales: ["hundred", "hundreds", "thousand", "thousands", "million", "millions", "billion", "billions", "dozen", "dozens", "bn", "mn"],
            SoundsAlike: [("ck", "k"), ("ch", "k"), ("c", "k"), ("ph", "f"), ("y", "i")]),
        [Language.French] = new(
            Articles: ["the", "le", "la", "les", "l", "un", "une"],
            Before: ["a", "au", "aux", "en", "dans", "de", "d", "du", "des", "chez", "par"],
            Plurals: ["s", "x"],
            Ordinals: ["e", "er", "ere", "eme", "nd", "nde"],
            Scales: ["cent", "cents", "mille", "million", "millions", "milliard", "milliards", "douzaine", "douzaines"],
            SoundsAlike: [("qu", "k"), ("c", "k"), ("ph", "f"), ("y", "i")]),
        [Language.Spanish] = new(
            Articles: ["the", "el", "la", "los", "las", "un", "una", "unos", "unas"],
            Before: ["a", "al", "en", "de", "del", "desde", "por"],
            Plurals: ["s", "es"],
            Ordinals: ["o", "a"],
            Scales: ["cien", "cientos", "mil", "millon", "millones", "docena", "docenas"],
            SoundsAlike: [("qu", "k"), ("c", "k"), ("v", "b"), ("y", "i")]),
        [Language.German] = new(
            Articles: ["the", "der", "die", "das", "den", "dem", "des", "ein", "eine", "einen", "einem", "einer", "eines"],
            Before: ["in", "im", "an", "am", "auf", "aus", "bei", "beim", "nach", "zu", "zum", "zur", "von", "vom"],
            Plurals: ["e", "n", "en", "er", "s"],
            Ordinals: [],
            Scales: ["hundert", "tausend", "million", "millionen", "milliarde", "milliarden", "mio", "mrd", "dutzend"],
            SoundsAlike: [("ck", "k"), ("ch", "k"), ("c", "k"), ("ph", "f"), ("y", "i")]),
        [Language.Dutch] = new(
            Articles: ["the", "de", "het", "een", "t"],
            Before: ["in", "op", "te", "naar", "uit", "van", "bij", "aan"],
            Plurals: ["s", "n", "en"],
            Ordinals: ["e", "ste", "de"],
            Scales: ["honderd", "duizend", "miljoen", "miljoenen", "miljard", "miljarden", "dozijn"],
            SoundsAlike: [("ck", "k"), ("ch", "k"), ("c", "k"), ("ph", "f"), ("y", "ij")]),
    };

    public static Grammar Of(Language language) => Table[language];
}
