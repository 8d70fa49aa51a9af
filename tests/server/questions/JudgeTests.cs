/*
 * Tests how typed answers are judged, nearly all through Judge.IsRight, which takes the typed
 * text, a question's wording and the language. Tables of cases give single verdicts, some on
 * wordings built by hand and most on questions looked up by id in the bank that is loaded once for
 * the class. Other tests sweep the whole bank for answers that are wrongly refused or wrongly
 * accepted, and one ties the examples on the help pages to the verdicts they promise. The last
 * kind feeds in very long or random text, which must still get a verdict.
 */
using CsCheck;

namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;
using Pelko.Server.Questions;

/// <summary>
/// Cases that name a question by id depend on the content of the question files. A verdict can
/// change when that question's answers or wrong choices are edited, and also when another question
/// gains an answer that lies one slip away, because wordings in a bank are judged with the rest of
/// the bank in view.
/// </summary>
public class JudgeTests
{
    /// <summary>
    /// These wordings belong to no bank, so each verdict rests on the answer, its alternatives and
    /// the fixed wrong choices. One slip in a long word is forgiven: "shakespear" lacks one letter
    /// of Shakespeare and is right, while "shakspear" lacks two and is wrong. Numbers get no such
    /// leeway, so "100000" is not 1000000 and "1 2" is not 12, though separators may vary, as in
    /// "1,000,000".
    /// </summary>
    [Theory]
    [InlineData("en", "Paris", "  PARIS! ", true)]
    [InlineData("en", "The Beatles", "beatles", true)]
    [InlineData("en", "Nile", "the nile", true)]
    [InlineData("en", "Spider-Man", "spiderman", true)]
    [InlineData("fr", "L’Égypte", "egypte", true)]
    [InlineData("fr", "Cœur", "le coeur", true)]
    [InlineData("de", "Köln", "Koeln", true)]
    [InlineData("de", "Köln", "koln", true)]
    [InlineData("de", "Weiß", "weiss", true)]
    [InlineData("en", "Leonardo da Vinci|Leonardo", "leonardo", true)]
    [InlineData("en", "Shakespeare", "shakespear", true)]
    [InlineData("en", "Shakespeare", "shakespaere", true)]
    [InlineData("en", "Albert Einstein", "albert einsteyn", true)]
    [InlineData("en", "1,000,000", "1000000", true)]
    [InlineData("fr", "3,14", "3.14", true)]
    [InlineData("es", "60|sesenta", "sesenta", true)]
    [InlineData("en", "Shakespeare", "shakspear", false)]
    [InlineData("en", "Albert Einstein", "albrt einsteyn", false)]
    [InlineData("en", "Iran", "Iraq", false)]
    [InlineData("en", "Iceland", "Ireland", false)]
    [InlineData("en", "Henry VIII", "Henry VII", false)]
    [InlineData("en", "Apollo 11", "Apollo 12", false)]
    [InlineData("en", "1000000", "100000", false)]
    [InlineData("en", "3.14", "314", false)]
    [InlineData("en", "-40", "40", false)]
    [InlineData("en", "12", "1 2", false)]
    [InlineData("es", "60|sesenta", "setenta", false)]
    [InlineData("en", "Paris", "London, Paris", false)]
    [InlineData("en", "Paris", "paris or rome", false)]
    [InlineData("en", "The Who", "the", false)]
    [InlineData("en", "Paris", "", false)]
    [InlineData("en", "Paris", "?!", false)]
    public void ForgivesTheWritingButNotTheMeaning(string code, string answers, string typed, bool isRight)
    {
        // The first part is the answer and the rest are accepted alternatives: "60|sesenta" gives
        // the answer 60 with sesenta also accepted. Without a bar the range right[1..] is empty,
        // so there are no alternatives.
        string[] right = answers.Split('|');
        // The wrong choices are the same in each case, and Ireland is there on purpose for the
        // Iceland case: the two names differ by one letter, yet a listed wrong choice must not
        // pass as a slip. The question is a bare "?" and so offers no words, such as a unit or a
        // kind of place, that could excuse extra words in the guess.
        var wording = new Wording("?", right[0], Wrong: ["Ireland", "Red", "Blue"], Accept: right[1..]);

        Assert.Equal(isRight, Judge.IsRight(typed, wording, Language.ForLocale(code).Language));
    }

    /// <summary>What a new player types, with what a fair host says to it, on the game's own questions.</summary>
    [Theory]
    // The small words that lead into an answer.
    [InlineData("geography-19", "en", "in Peru", true)]
    [InlineData("geography-19", "fr", "au Pérou", true)]
    [InlineData("geography-19", "es", "en Perú", true)]
    [InlineData("geography-19", "de", "in Peru", true)]
    [InlineData("geography-19", "nl", "in Peru", true)]
    [InlineData("art-30", "fr", "à Madrid", true)]
    [InlineData("art-30", "es", "en Madrid", true)]
    [InlineData("history-03", "en", "in 1945", true)]
    [InlineData("history-03", "fr", "en 1945", true)]
    [InlineData("generalknowledge-07", "fr", "du riz", true)]
    [InlineData("generalknowledge-07", "fr", "le riz", true)]
    [InlineData("litterature-07", "de", "einen Wolf", true)]
    [InlineData("litterature-07", "de", "im Wolf", true)]
    [InlineData("geography-13", "fr", "en Antarctique", true)]
    [InlineData("geography-13", "fr", "l'Antarctique", true)]
    [InlineData("cinema-30", "fr", "en Nouvelle-Zélande", true)]
    [InlineData("cinema-30", "nl", "in Nieuw-Zeeland", true)]
    [InlineData("cities-26", "nl", "in Praag", true)]
    [InlineData("cities-26", "nl", "op Praag", true)]
    // Plurals and singulars of a whole answer.
    [InlineData("nature-09", "en", "Lions", true)]
    [InlineData("cinema-18", "en", "rats", true)]
    [InlineData("cinema-18", "fr", "des rats", true)]
    [InlineData("history-32", "en", "Aztec", true)]
    // A unit after the exact number, or the number written another way.
    [InlineData("generalknowledge-40", "en", "24 carat", true)]
    [InlineData("generalknowledge-40", "en", "24 karat", true)]
    [InlineData("generalknowledge-40", "en", "24ct", true)]
    [InlineData("generalknowledge-40", "de", "24 Karat", true)]
    [InlineData("sport-12", "en", "90 mins", true)]
    [InlineData("sport-12", "fr", "90 mn", true)]
    [InlineData("history-21", "en", "Louis 14th", true)]
    [InlineData("history-21", "fr", "Louis 14e", true)]
    [InlineData("history-21", "es", "Luis 14º", true)]
    [InlineData("history-21", "de", "Ludwig 14.", true)]
    [InlineData("history-21", "nl", "Lodewijk 14e", true)]
    // A slip in a long word, and in a short one that keeps its shape.
    [InlineData("litterature-21", "en", "Agatha Cristie", true)]
    [InlineData("cinema-41", "fr", "Felini", true)]
    [InlineData("media-16", "en", "Bugs Buny", true)]
    [InlineData("art-20", "en", "Munk", true)]
    [InlineData("history-32", "en", "Aztek", true)]
    [InlineData("history-32", "de", "Aztek", true)]
    [InlineData("cities-26", "en", "Pragues", true)]
    [InlineData("cities-26", "es", "Praaga", true)]
    [InlineData("nature-09", "es", "Leon", true)]
    // Spellings other languages use.
    [InlineData("cities-06", "en", "Tokio", true)]
    [InlineData("geography-13", "fr", "Antarctide", true)]
    [InlineData("nature-27", "nl", "Dronte", true)]
    [InlineData("nature-27", "es", "Dronte", true)]
    [InlineData("litterature-18", "nl", "Gretel", true)]
    [InlineData("politics-39", "fr", "NZ", true)]
    // A slip that makes another word, or lands on the first letter.
    [InlineData("politics-43", "en", "Monkey", false)]
    [InlineData("cinema-41", "en", "Bellini", false)]
    [InlineData("geography-07", "en", "Prussia", false)]
    [InlineData("cities-07", "en", "Merlin", false)]
    [InlineData("cities-26", "en", "Plague", false)]
    [InlineData("sport-03", "en", "Dennis", false)]
    [InlineData("art-05", "fr", "Loutre", false)]
    [InlineData("history-01", "fr", "Colombe", false)]
    [InlineData("cinema-18", "en", "Rot", false)]
    [InlineData("geography-19", "en", "Pero", false)]
    // A slip on a name cut out of a longer answer.
    [InlineData("litterature-02", "en", "Otter", false)]
    [InlineData("cinema-12", "en", "Indian", false)]
    [InlineData("music-10", "en", "Stone", false)]
    [InlineData("litterature-21", "en", "Christine", false)]
    // Names that are not the answer, and numbers that are not its number.
    [InlineData("history-32", "en", "Mexico", false)]
    [InlineData("history-32", "nl", "Mexico", false)]
    [InlineData("celebrities-35", "en", "John", false)]
    [InlineData("music-15", "es", "Milonga", false)]
    [InlineData("history-03", "en", "in 1954", false)]
    [InlineData("generalknowledge-40", "en", "24 million", false)]
    [InlineData("generalknowledge-40", "en", "24 or 18", false)]
    [InlineData("sport-12", "en", "90 degrees", false)]
    [InlineData("history-21", "en", "Louis 15th", false)]
    [InlineData("geography-19", "en", "in Peru or Chile", false)]
    [InlineData("geography-19", "fr", "au Chili", false)]
    public void TheGamesQuestionsGetAFairHostsVerdict(string id, string code, string typed, bool isRight)
    {
        // The two theories that follow call this method with their own tables, so a change here
        // alters how their cases are judged as well.
        var language = Language.ForLocale(code).Language;

        // The wording comes from the loaded bank, which makes this stricter than a wording built
        // by hand: "Plague" is one letter from Prague but is refused on cities-26. An id that the
        // bank does not hold makes Find return null, and the case then fails with an exception
        // instead of a verdict, which points to a renamed or removed question.
        Assert.Equal(isRight, Judge.IsRight(typed, Game.Find(id)!.Wordings[language], language));
    }

    /// <summary>How people say numbers and what they put around an answer, in each language, with a fair host's verdict.</summary>
    [Theory]
    // Numbers in words, alone or with a unit, and years said as people say them.
    [InlineData("history-03", "en", "nineteen forty-five", true)]
    [InlineData("history-03", "en", "nineteen hundred and forty-five", true)]
    [InlineData("history-03", "fr", "mille neuf cent quarante-cinq", true)]
    [InlineData("history-03", "fr", "dix-neuf cent quarante-cinq", true)]
    [InlineData("history-03", "es", "mil novecientos cuarenta y cinco", true)]
    [InlineData("history-03", "de", "neunzehnhundertfünfundvierzig", true)]
    [InlineData("history-03", "nl", "negentien vijfenveertig", true)]
    [InlineData("history-03", "en", "nineteen fifty-four", false)]
    [InlineData("history-03", "de", "neunzehnhundertvierundfünfzig", false)]
    [InlineData("nature-03", "en", "eight legs", true)]
    [InlineData("nature-03", "fr", "huit pattes", true)]
    [InlineData("nature-03", "es", "ocho patas", true)]
    [InlineData("nature-03", "de", "acht Beine", true)]
    [InlineData("nature-03", "nl", "acht poten", true)]
    [InlineData("nature-03", "en", "eighteen", false)]
    [InlineData("science-04", "fr", "cent degrés", true)]
    [InlineData("science-04", "de", "hundert Grad", true)]
    [InlineData("science-04", "en", "a hundred", true)]
    [InlineData("science-04", "es", "cien grados", true)]
    [InlineData("science-04", "nl", "honderd graden", true)]
    [InlineData("generalknowledge-40", "de", "vierundzwanzig Karat", true)]
    [InlineData("generalknowledge-40", "nl", "vierentwintig karaat", true)]
    [InlineData("generalknowledge-40", "fr", "vingt-quatre carats", true)]
    [InlineData("generalknowledge-40", "es", "veinticuatro quilates", true)]
    [InlineData("generalknowledge-40", "en", "twenty-four million", false)]
    [InlineData("science-11", "es", "noventa grados", true)]
    [InlineData("science-11", "fr", "quatre-vingt-dix degrés", true)]
    [InlineData("science-11", "fr", "soixante-dix", false)]
    [InlineData("litterature-15", "es", "ochenta días", true)]
    [InlineData("litterature-15", "nl", "tachtig dagen", true)]
    [InlineData("litterature-15", "fr", "quatre-vingts jours", true)]
    [InlineData("sport-12", "nl", "negentig minuten", true)]
    [InlineData("sport-12", "fr", "quatre-vingt-onze minutes", false)]
    // The answer's own unit in any of its spellings, a word of the question, several words of unit; not another unit.
    [InlineData("nature-03", "en", "8 legs", true)]
    [InlineData("nature-03", "de", "8 Beine", true)]
    [InlineData("science-04", "en", "100 degrees Celsius", true)]
    [InlineData("science-04", "fr", "100 °C", true)]
    [InlineData("science-04", "de", "100 Grad Celsius", true)]
    [InlineData("science-04", "en", "100 Fahrenheit", false)]
    [InlineData("science-04", "nl", "100 graden Fahrenheit", false)]
    [InlineData("sport-31", "en", "50 metres", true)]
    [InlineData("sport-31", "es", "50 m", true)]
    [InlineData("sport-31", "en", "50 km", false)]
    [InlineData("sport-31", "en", "50 yards", false)]
    [InlineData("sport-31", "de", "50 Fuß", false)]
    [InlineData("sport-31", "nl", "vijftig kilometer", false)]
    [InlineData("history-03", "en", "1945 AD", true)]
    [InlineData("history-03", "en", "1945 BC", false)]
    [InlineData("history-03", "fr", "1945 av. J.-C.", false)]
    [InlineData("history-03", "de", "1945 v. Chr.", false)]
    [InlineData("history-03", "es", "1945 a. C.", false)]
    [InlineData("sport-12", "en", "90 seconds", false)]
    [InlineData("sport-12", "de", "90 Sekunden", false)]
    [InlineData("litterature-15", "en", "80 years", false)]
    // What people say before an answer, and the word the question itself begins with.
    [InlineData("history-03", "en", "in the year 1945", true)]
    [InlineData("history-03", "fr", "en l'an 1945", true)]
    [InlineData("history-03", "es", "en el año 1945", true)]
    [InlineData("history-03", "de", "im Jahr 1945", true)]
    [InlineData("history-03", "nl", "in het jaar 1945", true)]
    [InlineData("cities-01", "en", "it's Paris", true)]
    [InlineData("cities-01", "en", "I think it's Paris", true)]
    [InlineData("cities-01", "fr", "c'est Paris", true)]
    [InlineData("cities-01", "es", "creo que es París", true)]
    [InlineData("cities-01", "de", "ich glaube, das ist Paris", true)]
    [InlineData("cities-01", "nl", "het is Parijs", true)]
    [InlineData("cities-01", "en", "it's Lyon", false)]
    [InlineData("comics-18", "nl", "tegen de Romeinen", true)]
    [InlineData("comics-18", "nl", "tegen de Grieken", false)]
    // Titles before a name, and the kind of place after it where the question names it.
    [InlineData("history-21", "en", "King Louis XIV", true)]
    [InlineData("history-21", "fr", "le roi Louis XIV", true)]
    [InlineData("history-21", "es", "el rey Luis XIV", true)]
    [InlineData("history-21", "en", "King Louis XV", false)]
    [InlineData("politics-16", "de", "Königin Elisabeth II.", true)]
    [InlineData("politics-16", "nl", "koningin Elizabeth", true)]
    [InlineData("geography-02", "en", "Everest mountain", true)]
    [InlineData("geography-02", "es", "el monte Everest", true)]
    [InlineData("geography-02", "en", "Mount Elbrus", false)]
    [InlineData("geography-21", "en", "Danube river", true)]
    [InlineData("cities-01", "en", "Paris river", false)]
    // A possessive ending.
    [InlineData("art-01", "en", "Leonardo da Vinci's", true)]
    [InlineData("celebrities-01", "en", "Michael Jackson's", true)]
    [InlineData("celebrities-01", "en", "Elton John's", false)]
    [InlineData("celebrities-01", "nl", "Michael Jackson's", true)]
    // A slip onto a common word of the language, and one on the surname of a full name.
    [InlineData("history-33", "fr", "Poste", false)]
    [InlineData("history-33", "de", "Post", false)]
    [InlineData("history-33", "nl", "post", false)]
    [InlineData("history-33", "es", "Pesta", true)]
    [InlineData("cities-01", "en", "Parts", false)]
    [InlineData("cities-33", "es", "Vieja", false)]
    [InlineData("litterature-09", "en", "Alise", true)]
    [InlineData("media-38", "en", "Orson Wells", true)]
    [InlineData("media-38", "fr", "Orson Wells", true)]
    [InlineData("media-38", "es", "Orson Wells", true)]
    [InlineData("media-38", "de", "Orson Wells", true)]
    [InlineData("media-38", "nl", "Orson Wells", true)]
    [InlineData("media-38", "en", "Wells", false)]
    [InlineData("media-38", "en", "Orsen Wells", false)]
    // Dutch plurals that double a consonant, and spellings of a name from another alphabet.
    [InlineData("cinema-18", "nl", "ratten", true)]
    [InlineData("cinema-18", "nl", "rotten", false)]
    [InlineData("music-20", "en", "Chaikovsky", true)]
    [InlineData("music-20", "fr", "Chaikovski", true)]
    [InlineData("music-20", "de", "Tschaikovsky", true)]
    // Names used across languages, and a place with its country.
    [InlineData("cities-19", "de", "Bruxelles", true)]
    [InlineData("cities-19", "nl", "Bruxelles", true)]
    [InlineData("geography-21", "de", "Danube", true)]
    [InlineData("politics-35", "nl", "The Hague", true)]
    [InlineData("history-01", "fr", "Columbus", true)]
    [InlineData("history-01", "es", "Columbus", true)]
    [InlineData("cities-01", "en", "Paris, France", true)]
    [InlineData("cities-01", "de", "Paris, Frankreich", true)]
    [InlineData("cities-01", "en", "Paris, Texas", false)]
    [InlineData("cities-01", "en", "Lyon, France", false)]
    // Marks and letters that change nothing.
    [InlineData("music-01", "en", "the Beatles!", true)]
    [InlineData("cities-01", "es", "¿París?", true)]
    [InlineData("nature-16", "de", "Strauss", true)]
    // Other answers of the bank that a dropped word would turn into this one.
    [InlineData("comics-29", "en", "Princess Diana", false)]
    [InlineData("cinema-06", "nl", "Heilige Vader", false)]
    public void TheWordsOfSpeechGetAFairHostsVerdict(string id, string code, string typed, bool isRight) =>
        TheGamesQuestionsGetAFairHostsVerdict(id, code, typed, isRight);

    /// <summary>The question's answers in its other languages, and what people say around an answer, with a fair host's verdict.</summary>
    [Theory]
    // What the question's other languages call the answer, with the same forgiveness as this language's own.
    [InlineData("cities-12", "en", "Lissabon", true)]
    [InlineData("cities-33", "en", "Wenen", true)]
    [InlineData("history-22", "en", "Juana de Arco", true)]
    [InlineData("comics-07", "es", "Bobbie", true)]
    [InlineData("comics-17", "es", "Dagobert", true)]
    [InlineData("science-06", "fr", "Sauerstoff", true)]
    [InlineData("science-06", "fr", "le Zuurstof", true)]
    [InlineData("science-23", "fr", "Stikstoff", true)]
    [InlineData("art-36", "en", "El Bosco", true)]
    [InlineData("art-11", "en", "deux bras", true)]
    [InlineData("history-21", "en", "Ludwig der Vierzehnte", true)]
    [InlineData("cities-12", "fr", "Lissabonn", true)]
    [InlineData("cities-06", "en", "Tokio", true)]
    // Not another language's wrong choice or other answer, nor a name of this language's bank, nor a slip of a spelling
    // that is itself a slip away from this language's answer, nor a number in another language's words.
    [InlineData("science-06", "fr", "Wasserstoff", false)]
    [InlineData("cities-10", "en", "Warschau", false)]
    [InlineData("generalknowledge-01", "en", "sieben", false)]
    [InlineData("science-20", "fr", "Mercury", false)]
    [InlineData("cities-04", "fr", "Venice", false)]
    [InlineData("geography-19", "en", "Pero", false)]
    [InlineData("history-43", "en", "Karl", false)]
    // A slip onto another word or name of the language: a famous surname, a household word, a common noun's plural, a name
    // that other languages' dictionaries share; not onto a misspelling.
    [InlineData("music-35", "en", "Revel", false)]
    [InlineData("art-21", "nl", "Manet", false)]
    [InlineData("geography-10", "en", "Apps", false)]
    [InlineData("geography-10", "de", "Alben", false)]
    [InlineData("science-01", "fr", "Mare", false)]
    [InlineData("litterature-07", "es", "Loro", false)]
    [InlineData("cities-03", "es", "Rama", false)]
    [InlineData("music-35", "fr", "Ravell", true)]
    [InlineData("art-21", "nl", "Monett", true)]
    // Fillers and hedges before the answer, in each language.
    [InlineData("cities-12", "en", "uh Lisbon", true)]
    [InlineData("cities-10", "en", "um, Moscow", true)]
    [InlineData("cities-10", "en", "hmm, I think it's Moscow", true)]
    [InlineData("cities-12", "fr", "euh Lisbonne", true)]
    [InlineData("cities-12", "es", "pues Lisboa", true)]
    [InlineData("cities-12", "de", "äh, Lissabon", true)]
    [InlineData("cities-12", "nl", "eh Lissabon", true)]
    [InlineData("cities-12", "en", "uh Porto", false)]
    // A city in its country, with a preposition.
    [InlineData("cities-12", "es", "Lisboa en Portugal", true)]
    [InlineData("cities-12", "fr", "Lisbonne au Portugal", true)]
    [InlineData("cities-12", "en", "Lisbon in Portugal", true)]
    [InlineData("cities-12", "de", "Lissabon in Portugal", true)]
    [InlineData("cities-12", "en", "Porto in Portugal", false)]
    // A ruler's number in order, as each language says it.
    [InlineData("history-21", "fr", "Louis le 14e", true)]
    [InlineData("history-21", "fr", "Louis le quatorzième", true)]
    [InlineData("history-21", "es", "Luis el 14", true)]
    [InlineData("history-21", "de", "Ludwig der 14.", true)]
    [InlineData("history-21", "nl", "Lodewijk de veertiende", true)]
    [InlineData("history-21", "es", "Luis decimocuarto", true)]
    [InlineData("politics-16", "en", "Elizabeth the Second", true)]
    [InlineData("history-21", "en", "Louis the fifteenth", false)]
    [InlineData("history-21", "fr", "Louis le 15e", false)]
    // Dutch small forms, and plurals as Dutch and German make them.
    [InlineData("cinema-18", "nl", "ratje", true)]
    [InlineData("nature-09", "nl", "leeuwtje", true)]
    [InlineData("nature-13", "nl", "kikkertje", true)]
    [InlineData("art-11", "nl", "armpjes", true)]
    [InlineData("nature-10", "nl", "een zebraatje", true)]
    [InlineData("litterature-16", "nl", "zwanen", true)]
    [InlineData("nature-06", "de", "Kokosnuesse", true)]
    // A slip in the first name of a full name whose surname is exact, even onto another spelling of the name.
    [InlineData("celebrities-38", "de", "Elisabeth Taylor", true)]
    [InlineData("celebrities-38", "en", "Elizabeth Tailor", true)]
    [InlineData("celebrities-38", "en", "Elisabeth Tailor", false)]
    // The answer with the thing that the question names.
    [InlineData("sport-17", "en", "black belt", true)]
    [InlineData("sport-17", "fr", "ceinture noire", true)]
    [InlineData("sport-17", "es", "cinturón negro", true)]
    [InlineData("sport-17", "de", "schwarzer Gürtel", true)]
    [InlineData("sport-17", "nl", "zwarte band", true)]
    [InlineData("geography-43", "nl", "de Zambezirivier", true)]
    [InlineData("sport-17", "en", "brown belt", false)]
    public void WhatOtherLanguagesSayAndWhatIsSaidAroundAnAnswerGetAFairHostsVerdict(string id, string code, string typed, bool isRight) =>
        TheGamesQuestionsGetAFairHostsVerdict(id, code, typed, isRight);

    /// <summary>Every example that the help page's "Which answers count?" gives, on the question it fits, with the page's verdict.</summary>
    static readonly (string Code, string Typed, string Id, bool IsRight)[] HelpExamples =
    [
        ("en", "the Nile", "geography-01", true),
        ("en", "in Peru", "geography-19", true),
        ("en", "it's Paris", "cities-01", true),
        ("en", "in the year 1945", "history-03", true),
        ("en", "King Louis XIV", "history-21", true),
        ("en", "Lions", "nature-09", true),
        ("en", "nineteen forty-five", "history-03", true),
        ("en", "24 carat", "generalknowledge-40", true),
        ("en", "8 legs", "nature-03", true),
        ("en", "100 degrees Celsius", "science-04", true),
        ("en", "Paris, France", "cities-01", true),
        ("en", "Bruxelles", "cities-19", true),
        ("en", "Shakespear", "litterature-01", true),
        ("en", "Bugs Buny", "media-16", true),
        ("en", "Orson Wells", "media-38", true),
        ("en", "Merlin", "cities-07", false),
        ("en", "50 km", "sport-31", false),
        ("en", "1945 BC", "history-03", false),
        ("en", "Paris or Rome", "cities-01", false),
        ("fr", "le riz", "generalknowledge-07", true),
        ("fr", "au Pérou", "geography-19", true),
        ("fr", "c’est Paris", "cities-01", true),
        ("fr", "en l’an 1945", "history-03", true),
        ("fr", "le roi Louis XIV", "history-21", true),
        ("fr", "quatre-vingt-dix", "science-11", true),
        ("fr", "24 carats", "generalknowledge-40", true),
        ("fr", "8 pattes", "nature-03", true),
        ("fr", "100 degrés Celsius", "science-04", true),
        ("fr", "Paris, France", "cities-01", true),
        ("fr", "Columbus", "history-01", true),
        ("fr", "Shakespear", "litterature-01", true),
        ("fr", "Orson Wells", "media-38", true),
        ("fr", "Loutre", "art-05", false),
        ("fr", "50 km", "sport-31", false),
        ("fr", "1945 av. J.-C.", "history-03", false),
        ("fr", "Paris ou Rome", "cities-01", false),
        ("es", "el Nilo", "geography-01", true),
        ("es", "en Perú", "geography-19", true),
        ("es", "es París", "cities-01", true),
        ("es", "en el año 1945", "history-03", true),
        ("es", "el rey Luis XIV", "history-21", true),
        ("es", "noventa", "science-11", true),
        ("es", "24 quilates", "generalknowledge-40", true),
        ("es", "8 patas", "nature-03", true),
        ("es", "100 grados Celsius", "science-04", true),
        ("es", "París, Francia", "cities-01", true),
        ("es", "Columbus", "history-01", true),
        ("es", "Shakespear", "litterature-01", true),
        ("es", "Orson Wells", "media-38", true),
        ("es", "Merlin", "cities-07", false),
        ("es", "50 km", "sport-31", false),
        ("es", "1945 a. C.", "history-03", false),
        ("es", "París o Roma", "cities-01", false),
        ("de", "Loewe", "nature-09", true),
        ("de", "der Nil", "geography-01", true),
        ("de", "einen Wolf", "litterature-07", true),
        ("de", "in Peru", "geography-19", true),
        ("de", "das ist Paris", "cities-01", true),
        ("de", "im Jahr 1945", "history-03", true),
        ("de", "Königin Elisabeth II.", "politics-16", true),
        ("de", "vierundzwanzig", "generalknowledge-40", true),
        ("de", "24 Karat", "generalknowledge-40", true),
        ("de", "8 Beine", "nature-03", true),
        ("de", "100 Grad Celsius", "science-04", true),
        ("de", "Paris, Frankreich", "cities-01", true),
        ("de", "Bruxelles", "cities-19", true),
        ("de", "Shakespear", "litterature-01", true),
        ("de", "Orson Wells", "media-38", true),
        ("de", "Merlin", "cities-07", false),
        ("de", "50 km", "sport-31", false),
        ("de", "1945 v. Chr.", "history-03", false),
        ("de", "Paris oder Rom", "cities-01", false),
        ("nl", "de Nijl", "geography-01", true),
        ("nl", "in Peru", "geography-19", true),
        ("nl", "op Sicilië", "geography-22", true),
        ("nl", "het is Parijs", "cities-01", true),
        ("nl", "in het jaar 1945", "history-03", true),
        ("nl", "koning Lodewijk XIV", "history-21", true),
        ("nl", "ratten", "cinema-18", true),
        ("nl", "tachtig", "litterature-15", true),
        ("nl", "24 karaat", "generalknowledge-40", true),
        ("nl", "8 poten", "nature-03", true),
        ("nl", "100 graden Celsius", "science-04", true),
        ("nl", "Parijs, Frankrijk", "cities-01", true),
        ("nl", "The Hague", "politics-35", true),
        ("nl", "Shakespear", "litterature-01", true),
        ("nl", "Orson Wells", "media-38", true),
        ("nl", "Merlin", "cities-07", false),
        ("nl", "50 km", "sport-31", false),
        ("nl", "1945 v. Chr.", "history-03", false),
        ("nl", "Parijs of Rome", "cities-01", false),
    ];

    /// <summary>
    /// The examples of the help page's "Which answers count?", in each language, are those above, each one quoted without a
    /// space at which a line may break, and each one judged as the page says.
    /// </summary>
    [Fact]
    public void TheHelpPagesExamplesAreJudgedAsTheySay()
    {
        // There is one alternative for each style of quotation mark, each with its own capture
        // group, so exactly one group succeeds in a match. Inside the angle quotes the no-break
        // spaces are optional and the text is matched lazily, which keeps the padding out of the
        // capture: the quoted "le riz" is captured without the space before the closing mark.
        var quotes = new System.Text.RegularExpressions.Regex("\"([^\"]+)\"|«\u00A0?([^»]+?)\u00A0?»|„([^“]+)“|‘([^’]+)’");
        // A language added to Language.All needs a help page and its own rows in HelpExamples, or
        // this loop fails for it.
        foreach (var language in Language.All)
        {
            // Decoding comes first so that entities for quotation marks, accents and no-break
            // spaces are real characters by the time the patterns look for them. The page is read
            // from the content folder, so no server is needed.
            string page = System.Net.WebUtility.HtmlDecode(File.ReadAllText(Path.Combine(TestServer.GameContent, "pages", language.Code, "faq.html")));
            // Headings are translated, so the section is found by the misspelling "Shakespear",
            // which is among the examples of each language. The first part that contains it wins,
            // and the correct spelling contains it too, so no earlier section may mention
            // Shakespeare. First throws if no part has it.
            string section = page[page.IndexOf(page.Split("<h2>").First(part => part.Contains("Shakespear")), StringComparison.Ordinal)..];
            // Only the text up to the first closing paragraph tag is searched. The examples
            // therefore have to stay in one paragraph, and quotes in later paragraphs are not
            // compared. A section without that tag makes the range throw.
            section = section[..section.IndexOf("</p>", StringComparison.Ordinal)];
            // Group 0 is the whole match with its quotation marks, so it is skipped, and the first
            // group that succeeded holds the bare text.
            string[] quoted = [.. quotes.Matches(section).Select(match => match.Groups.Values.Skip(1).First(group => group.Success).Value)];
            // The filter keeps the order of the table, which the comparison below relies on.
            var examples = HelpExamples.Where(example => example.Code == language.Code).ToList();

            // The two sequences must agree in order and number, not just in content. An example
            // added to, removed from or moved on a page needs the same change in HelpExamples.
            // No-break spaces become plain ones here because the table is written with plain
            // spaces.
            Assert.Equal(examples.Select(example => example.Typed), quoted.Select(text => text.Replace('\u00A0', ' ')));
            // The filter leaves only quotes that contain a plain space, and each of those fails at
            // once, so the check passes when nothing is left. It has to look at the quotes as
            // captured, since the line above replaced the no-break spaces only in its own copy.
            Assert.All(quoted.Where(text => text.Contains(' ')), text => Assert.Fail($"{language.Code}: \"{text}\" may break at its space"));
            // Assert.All gathers the failures instead of stopping at the first, so one run names
            // each example of the language that is judged otherwise than the page says.
            Assert.All(examples, example => Assert.True(
                example.IsRight == Judge.IsRight(example.Typed, Game.Find(example.Id)!.Wordings[language], language),
                $"{language.Code} {example.Id}: \"{example.Typed}\" should be {(example.IsRight ? "right" : "wrong")}"));
        }
    }

    /// <summary>
    /// The same guess is judged against a wording on its own and against that wording as the bank
    /// holds it, to show that the stricter verdict comes from the other questions in the bank.
    /// </summary>
    [Fact]
    public void ASlipIsWrongWhereItMakesAnotherWordOfTheBank()
    {
        // The two answers are chosen so that Prague and the second word of "Bubonic plague" differ
        // by a single letter, r against l, which would otherwise be forgiven as a slip.
        var prague = new Wording("In which city is the Charles Bridge?", "Prague", ["Vienna", "Budapest", "Bratislava"]);
        var plague = new Wording("Which disease was the Black Death?", "Bubonic plague", ["Cholera", "Typhus", "Smallpox"]);
        // The bank holds two questions, q0 about Prague and q1 about the plague, each with the
        // same English wording under all languages so that the bank is complete. The asserts read
        // the wordings back through bank.All, because the variables above still stand for wordings
        // outside a bank.
        var bank = new QuestionBank([.. new[] { prague, plague }.Select((wording, index) => new Question(
            $"q{index}", Topic.All[0], 1, Language.All.ToDictionary(language => language, _ => wording)))]);

        // Outside the bank nothing marks Plague as another word, so the one wrong letter is
        // forgiven. This shows that the refusal below is not due to the distance between the
        // words.
        Assert.True(Judge.IsRight("Plague", prague, Language.English));
        // In the bank, plague is a word of q1's answer, so typing it for q0 is taken as that word
        // and not as a slip.
        Assert.False(Judge.IsRight("Plague", bank.All[0].Wordings[Language.English], Language.English));
        // Being in a bank does not end forgiveness: an accent too many makes no other word, so the
        // guess stays right.
        Assert.True(Judge.IsRight("Pragué", bank.All[0].Wordings[Language.English], Language.English));
        // The rule works in the other direction too, and inside a longer answer: one word is
        // exact, but the other has become q0's answer.
        Assert.False(Judge.IsRight("Bubonic prague", bank.All[1].Wordings[Language.English], Language.English));
    }

    /// <summary>
    /// Every answer and wrong choice of a language, typed on every other question of that language, is wrong there unless
    /// the question lists it too: units, plurals and slips must not carry one question's answer over to another.
    /// </summary>
    [Fact]
    public void TheAnswersOfOtherQuestionsAreWrong()
    {
        // The languages run in parallel and all report into this collection, so it must be safe
        // for concurrent adds. The other lists in the loop belong to one language each.
        var accepted = new System.Collections.Concurrent.ConcurrentBag<string>();
        // Each language compares its questions with all the texts of that language, so the work
        // grows with the square of the bank. With 100 questions of 4 texts each, that would be 100
        // times 400, or 40,000 pairs for one language. Running the languages side by side shortens
        // the wait.
        Parallel.ForEach(Language.All, language =>
        {
            var wordings = Game.All.Select(question => (question.Id, Wording: question.Wordings[language])).ToList();
            // Each text is read in two ways, once here and not again for each question. Guesses
            // holds it as something a player typed, ready for the question's key to judge. As
            // holds its written forms as an answer, which serve to tell whether another question
            // lists the same thing.
            var typed = wordings
                .SelectMany(other => other.Wording.RightAnswers.Concat(other.Wording.Wrong).Select(text => (other.Id, Text: text)))
                .Select(entry => (entry.Id, entry.Text, Guesses: Spelling.OfGuess(entry.Text, language), As: Written(entry.Text, language)))
                .ToList();
            foreach (var (id, wording) in wordings)
            {
                // Only right answers go into this set. A text that is among this question's wrong
                // choices is therefore still tried below and must be refused.
                var listed = wording.RightAnswers.SelectMany(answer => Written(answer, language)).ToHashSet();
                foreach (var other in typed)
                {
                    // A text is left out when it comes from the question itself, or when it shares
                    // a written form with one of its right answers, since two questions may well
                    // have the same answer. What remains and is still accepted is a failure. The
                    // key is asked directly, not through Judge.IsRight, so that the prepared
                    // guesses can be reused. It must not be null, which the wordings of the loaded
                    // bank have to ensure.
                    if (other.Id != id && !other.As.Overlaps(listed) && wording.Key!.Value.Accepts(other.Guesses))
                        accepted.Add($"{language.Code} {id} {other.Text}");
                }
            }
        });

        // Several questions can list the same text, so repeats are dropped. The bag gives no fixed
        // order across threads, so sorting keeps the failure message the same from run to run.
        Assert.Empty(accepted.Distinct().Order());
    }

    /// <summary>The answers to "In which city / country" questions, with the words a player says before a place.</summary>
    [Fact]
    public void APlaceIsRightWithThePrepositionBeforeIt()
    {
        // A language whose questions match the pattern below needs an entry here, since the lookup
        // throws for a missing key. The words are tried before each place whether or not the
        // grammar suits, so "aux" goes before a city as well: the judge is expected to forgive the
        // wrong preposition.
        var before = new Dictionary<Language, string[]>
        {
            [Language.English] = ["in", "at"],
            [Language.French] = ["à", "au", "aux", "en", "dans"],
            [Language.Spanish] = ["en", "a"],
            [Language.German] = ["in", "im", "nach"],
            [Language.Dutch] = ["in", "te", "op"],
        };
        // The pattern is tied to the start of the question and is case-sensitive. "In welcher
        // Stadt" at the start matches, while a question that names the city later in the sentence
        // is left out. A new way of asking for a place must be added here before its answers are
        // covered.
        var places = new System.Text.RegularExpressions.Regex(
            @"^(In which (city|country|capital)|Dans quel(le)? (ville|pays|capitale)|¿En qué (ciudad|país|capital)|In welche[mr]? (Stadt|Land|Hauptstadt)|In welke? (stad|land|hoofdstad))");

        // Tries each accepted answer of each matching question with each word of its language.
        // English has two such words, so a question with 3 right answers gives 6 guesses. The
        // query keeps those that are refused, labelled with question, language and guess.
        var refused =
            from question in Game.All
            from entry in question.Wordings
            where places.IsMatch(entry.Value.Question)
            from answer in entry.Value.RightAnswers
            from word in before[entry.Key]
            let typed = $"{word} {answer}"
            where !Judge.IsRight(typed, entry.Value, entry.Key)
            select $"{question.Id} {entry.Key.Code}: {typed}";

        // The query is lazy, so the judging happens during this assert, and the labels of refused
        // guesses appear in its message.
        Assert.Empty(refused);
    }

    /// <summary>
    /// Being static, the bank is read from disk once and shared by the tests, although xUnit
    /// creates a new instance of the class for each case. The tests must treat it as read-only. If
    /// the question files cannot be loaded, the tests of this class fail together, not just those
    /// that use the bank.
    /// </summary>
    static QuestionBank Game { get; } = QuestionBank.Load(Path.Combine(TestServer.GameContent, "questions"));

    /// <summary>
    /// An answer may have several readings, and each gives one joined form. Collecting them in a
    /// set lets two texts count as the same answer when any one form is shared, even if they are
    /// written differently.
    /// </summary>
    static HashSet<string> Written(string text, Language language) => [.. Spelling.OfAnswer(text, language).Select(reading => reading.Joined)];

    /// <summary>Numbers said in words without end, glued or not, are judged like any other guess.</summary>
    [Theory]
    [InlineData("de", "einundeinundeinundeinundeinundeinundeix")]
    [InlineData("nl", "eeneneeneneeneneeneneeneneeneneeneneenenx")]
    public void ARunOfNumberWordsIsJudged(string code, string glued)
    {
        var language = Language.ForLocale(code).Language;
        // Makes 600 words, 200 times the same three, so the spoken form is tested with spaces
        // between the words as the glued form is tested without.
        string spoken = string.Join(' ', Enumerable.Repeat("one and twenty", 200));

        // The final x stops the run from ending as a number word, so a reader has to give up on it
        // after trying the ways to split it. No time limit is set here: a judge whose work doubled
        // with each added word would show up as a test that does not finish.
        Assert.False(Judge.IsRight(glued, Game.All[0].Wordings[language], language));
        // Twenty copies in one word check that length alone causes neither an exception nor a
        // runaway search, even with the x now also standing in the middle.
        Assert.False(Judge.IsRight(string.Concat(Enumerable.Repeat(glued, 20)), Game.All[0].Wordings[language], language));
        // The spoken run is English, so it is judged on the English wording whichever language the
        // case names.
        Assert.False(Judge.IsRight(spoken, Game.All[0].Wordings[Language.English], Language.English));
    }

    /// <summary>
    /// Random strings from CsCheck, 2000 of them, go in front of " Paris", so the guess is never
    /// empty and ends in a name that is not the answer. The sample fails if one is judged right and
    /// also if the judge throws, so this guards against odd characters as much as against wrong
    /// verdicts.
    /// </summary>
    [Fact]
    public void AnyTextCanBeJudged() =>
        Gen.String.Sample(typed => Judge.IsRight(typed + " Paris", new Wording("?", "Lisbon", []), Language.German) is false, iter: 2000);

    /// <summary>
    /// This is the base check for new content: a question whose own answer is refused, or whose
    /// wrong choice passes as a slip of the right one, is reported here.
    /// </summary>
    [Fact]
    public void EveryQuestionOfTheGameAcceptsItsOwnAnswersAndRefusesItsWrongOnes()
    {
        // The comparison catches both kinds of error. For a right answer Contains is false, so the
        // text is reported when IsRight is false too. For a wrong choice Contains is true, so it
        // is reported when IsRight is true. A text listed on both sides counts as a wrong choice.
        var misjudged =
            from question in Game.All
            from entry in question.Wordings
            from typed in entry.Value.RightAnswers.Concat(entry.Value.Wrong)
            where Judge.IsRight(typed, entry.Value, entry.Key) == entry.Value.Wrong.Contains(typed)
            select $"{question.Id} {entry.Key.Code}: {typed}";

        // An empty bank would leave nothing to misjudge and let the next assert pass. The other
        // sweeps over the bank have no such guard, so this one also shows that they had questions
        // to work on.
        Assert.NotEmpty(Game.All);
        // The query runs here, and its labels name the question, language and text of each error.
        Assert.Empty(misjudged);
    }
}
