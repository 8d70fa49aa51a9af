using System.Text.RegularExpressions;
using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>
/// The small words of a language that go around an answer without changing it. The tables are written as people write
/// them; the judge reads every entry as it reads a guess: lower case, without accents, apostrophes or hyphens.
/// </summary>
/// <param name="Articles">Said before a name or left out: "The Beatles" is "Beatles". Dropped from answers and guesses.</param>
/// <param name="Before">Said before an answer by the way of the sentence: "in Peru", "au Pérou", "du riz", "einen Wolf".
/// Dropped from the front of a guess only, so "On the Road" does not shrink to "Road".</param>
/// <param name="Said">What people say before the answer itself: "it's Paris", "I think it's Paris", "in the year 1945".
/// Dropped from the front of a guess, like <paramref name="Before"/>.</param>
/// <param name="Titles">A rank or kind said before a name: "King Louis XIV", "Mount Everest". Dropped from the front of
/// a guess, and from its end where the question names it: "Everest mountain" for "the highest mountain".</param>
/// <param name="Possessive">A word that an apostrophe splits off the end of a name: "Leonardo da Vinci's".</param>
/// <param name="Plurals">Endings that turn a word into its plural; "Lions" for "Lion" is the same answer.</param>
/// <param name="DoubledPlurals">Plural and small endings that double the last consonant first: Dutch "ratten" and
/// "balletje" for "rat" and "bal".</param>
/// <param name="Ordinals">Endings glued to a number to count in order; "Louis 14th" is "Louis 14".</param>
/// <param name="Scales">Words after a number that multiply it, so they are no unit: "24 million" is not "24".</param>
/// <param name="Units">Each unit with its spellings and symbols, "|" between them. After a number only the unit that the
/// question or the answers name may stand: "50 m" and "50 metres" for a length in metres, not "50 km" nor "50 yards".</param>
/// <param name="Counting">How numbers are said in words: "nineteen forty-five", "vierundzwanzig", "quatre-vingt-dix".</param>
/// <param name="SoundsAlike">Letters written for one sound, any of which a host hears alike: "Aztek" is "Aztec", "Munk" "Munch".</param>
/// <param name="Diminutives">Endings that make a small one of a thing, which is still that thing: Dutch "katje", "leeuwtje".</param>
/// <param name="HalvesVowels">Writes a long vowel once where a plural ending follows it: Dutch "zwaan", "zwanen".</param>
sealed record Grammar(
    string[] Articles, string[] Before, string[] Said, string[] Titles, string[] Possessive, string[] Plurals,
    string[] DoubledPlurals, string[] Ordinals, string[] Scales, string[] Units, Counting Counting, (string, string)[] SoundsAlike,
    string[]? Diminutives = null, bool HalvesVowels = false)
{
    /// <summary>An ordinal ending right after a digit, as in "14th".</summary>
    public Regex? Ordinal { get; } = Ordinals.Length == 0 ? null : new(@$"(?<=\d)(?:{string.Join('|', Ordinals)})(?!\p{{L}})");

    /// <summary>The phrases of <see cref="Said"/> as word lists, longest first.</summary>
    public string[][] Phrases { get; } = [.. Said.SelectMany(Read).Select(phrase => phrase.Split(' ')).OrderByDescending(words => words.Length)];

    public HashSet<string> TitleWords { get; } = [.. Titles.SelectMany(Read)];

    /// <summary>The single words that may lead a guess: prepositions, articles and titles.</summary>
    public HashSet<string> Leading { get; } = [.. Before, .. Articles, .. Titles.SelectMany(Read)];

    /// <summary>Each spelling of a unit, as words joined by spaces, with the units it may name ("k" is carat or kelvin).</summary>
    public Dictionary<string, List<int>> UnitNames { get; } = NamesOf(Units);

    /// <summary>The most words that one spelling of a unit takes: "av. J.-C." takes three.</summary>
    public const int LongestUnit = 3;

    static Dictionary<string, List<int>> NamesOf(string[] units)
    {
        var names = new Dictionary<string, List<int>>();
        for (int unit = 0; unit < units.Length; unit++)
        {
            foreach (string name in units[unit].Split('|').SelectMany(Read))
            {
                if (!names.TryGetValue(name, out var named))
                    names[name] = named = [];
                if (!named.Contains(unit))
                    named.Add(unit);
            }
        }
        return names;
    }

    /// <summary>A table entry as a guess is read, and with its umlauts written out, as "fünf" is also "fuenf".</summary>
    static IEnumerable<string> Read(string entry) =>
        new[] { entry, entry.Replace("ä", "ae").Replace("ö", "oe").Replace("ü", "ue") }.Select(Spelling.Plain).Distinct();

    // English titles keep their article in every language, hence "the" everywhere. The units' symbols are the same
    // everywhere; each language adds its own words for them. Each language's grammar is read at its first use, by whichever
    // thread comes first without waiting for another: the bank's background reading runs at the lowest priority.
    static readonly Dictionary<Language, Lazy<Grammar>> Table = new()
    {
        [Language.English] = new(() => new Grammar(
            Articles: ["the", "a", "an"],
            Before: ["in", "at", "on", "to", "from", "by"],
            Said: ["it's", "it is", "its", "that's", "that is", "I think", "I guess", "I believe", "I'd say", "maybe", "in the year", "the year", "year",
                "uh", "uhm", "um", "umm", "er", "erm", "hmm", "hm", "ah", "oh", "well", "perhaps", "probably", "surely", "I'm sure", "I'm guessing",
                "my guess is", "the answer is", "is it", "must be", "could be"],
            Titles: ["king", "queen", "prince", "princess", "emperor", "empress", "tsar", "czar", "pope", "saint", "st", "sir", "lord", "lady",
                "president", "general", "captain", "doctor", "dr", "mount", "mt", "mountain", "river", "lake"],
            Possessive: ["s"],
            Plurals: ["s", "es"],
            DoubledPlurals: [],
            Ordinals: ["st", "nd", "rd", "th"],
            Scales: ["hundreds", "thousands", "million", "millions", "billion", "billions", "dozen", "dozens", "bn", "mn"],
            Units: ["m|metre|metres|meter|meters", "km|kilometre|kilometres|kilometer|kilometers", "cm|centimetre|centimetres|centimeter|centimeters",
                "mm|millimetre|millimetres", "mile|miles|mi", "yard|yards|yd|yds", "foot|feet|ft", "inch|inches",
                "kg|kilo|kilos|kilogram|kilograms", "g|gram|grams|gramme|grammes", "t|ton|tons|tonne|tonnes", "lb|lbs|pound|pounds",
                "s|sec|secs|second|seconds", "min|mins|minute|minutes", "h|hr|hrs|hour|hours", "day|days", "week|weeks", "month|months",
                "year|years|yr|yrs|AD|A.D.|CE|C.E.", "BC|B.C.|BCE|B.C.E.|before Christ", "degree|degrees|deg", "C|°C|Celsius|centigrade",
                "F|°F|Fahrenheit", "K|kelvin", "carat|carats|karat|karats|ct|kt|K", "percent|per cent"],
            Counting: new(
                Ones: "zero|nought one two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen seventeen eighteen nineteen",
                Tens: "twenty thirty forty fifty sixty seventy eighty ninety",
                Hundred: ["hundred"], Thousand: ["thousand"], And: ["and"], Hundreds: [],
                Ordinals: ["first=one", "second=two", "third=three", "fifth=five", "eighth=eight", "ninth=nine", "twelfth=twelve", "ieth=y", "th="]),
            SoundsAlike: [("tch", "ch"), ("ck", "k"), ("ch", "k"), ("c", "k"), ("ph", "f"), ("y", "i")]), LazyThreadSafetyMode.PublicationOnly),
        [Language.French] = new(() => new Grammar(
            Articles: ["the", "le", "la", "les", "l", "un", "une"],
            Before: ["a", "au", "aux", "en", "dans", "de", "d", "du", "des", "chez", "par"],
            Said: ["c'est", "c'était", "ce sont", "je pense", "je pense que", "je crois", "je crois que", "je dirais", "peut-être", "en l'an",
                "l'an", "en l'année", "l'année", "an", "année", "euh", "heu", "hum", "hmm", "bah", "ah", "oh", "alors", "bon", "probablement",
                "sans doute", "je suppose", "je suppose que", "je dirais que", "il me semble que", "la réponse est", "c'est sûrement"],
            Titles: ["roi", "reine", "prince", "princesse", "empereur", "impératrice", "tsar", "pape", "saint", "sainte", "st", "ste",
                "président", "général", "capitaine", "docteur", "dr", "mont", "montagne", "fleuve", "rivière", "lac"],
            Possessive: [],
            Plurals: ["s", "x"],
            DoubledPlurals: [],
            Ordinals: ["e", "er", "ere", "eme", "nd", "nde"],
            Scales: ["cents", "million", "millions", "milliard", "milliards", "douzaine", "douzaines"],
            Units: ["m|mètre|mètres", "km|kilomètre|kilomètres", "cm|centimètre|centimètres", "mm|millimètre|millimètres", "mile|miles|mille marin",
                "yard|yards", "pied|pieds|ft", "pouce|pouces", "kg|kilo|kilos|kilogramme|kilogrammes", "g|gramme|grammes", "t|tonne|tonnes",
                "livre|livres|lb", "s|sec|seconde|secondes", "min|mn|minute|minutes", "h|heure|heures", "jour|jours|j", "semaine|semaines",
                "mois", "an|ans|année|années|apr. J.-C.|après J.-C.|après Jésus-Christ", "av. J.-C.|avant J.-C.|avant Jésus-Christ",
                "degré|degrés|deg", "C|°C|Celsius", "F|°F|Fahrenheit", "K|kelvin", "carat|carats|ct|kt|K", "pour cent|pourcent"],
            Counting: new(
                Ones: "zéro un|une deux trois quatre cinq six sept huit neuf dix onze douze treize quatorze quinze seize",
                Tens: "vingt trente quarante cinquante soixante septante huitante|octante|quatre-vingt|quatre-vingts nonante",
                Hundred: ["cent", "cents"], Thousand: ["mille", "mil"], And: ["et"], Hundreds: [], ByTwenties: true,
                Ordinals: ["premier=un", "première=une", "second=deux", "seconde=deux", "cinquième=cinq", "neuvième=neuf", "ième=", "ième=e"]),
            SoundsAlike: [("tch", "ch"), ("qu", "k"), ("c", "k"), ("ph", "f"), ("y", "i")]), LazyThreadSafetyMode.PublicationOnly),
        [Language.Spanish] = new(() => new Grammar(
            Articles: ["the", "el", "la", "los", "las", "un", "una", "unos", "unas"],
            Before: ["a", "al", "en", "de", "del", "desde", "por"],
            Said: ["es", "son", "era", "fue", "creo", "creo que", "pienso que", "diría", "quizá", "quizás", "en el año", "el año", "año",
                "eh", "em", "ehm", "mmm", "hmm", "ah", "oh", "pues", "bueno", "a ver", "este", "supongo", "supongo que", "diría que",
                "probablemente", "tal vez", "seguramente", "la respuesta es"],
            Titles: ["rey", "reina", "príncipe", "princesa", "emperador", "emperatriz", "zar", "papa", "san", "santo", "santa", "presidente",
                "general", "capitán", "doctor", "dr", "monte", "montaña", "río", "lago"],
            Possessive: [],
            Plurals: ["s", "es"],
            DoubledPlurals: [],
            Ordinals: ["o", "a"],
            Scales: ["cientos", "millon", "millones", "docena", "docenas"],
            Units: ["m|metro|metros", "km|kilómetro|kilómetros", "cm|centímetro|centímetros", "mm|milímetro|milímetros", "milla|millas",
                "yarda|yardas", "pie|pies|ft", "pulgada|pulgadas", "kg|kilo|kilos|kilogramo|kilogramos", "g|gramo|gramos", "t|tonelada|toneladas",
                "libra|libras|lb", "s|seg|segundo|segundos", "min|minuto|minutos", "h|hora|horas", "día|días", "semana|semanas", "mes|meses",
                "año|años|d. C.|d.C.|después de Cristo", "a. C.|a.C.|antes de Cristo", "grado|grados", "C|°C|Celsius|centígrados",
                "F|°F|Fahrenheit", "K|kelvin", "quilate|quilates|kilate|kilates|ct|kt|K", "por ciento"],
            Counting: new(
                Ones: "cero uno|un|una dos tres cuatro cinco seis siete ocho nueve diez once doce trece catorce quince dieciséis diecisiete "
                    + "dieciocho diecinueve veinte veintiuno|veintiún|veintiuna veintidós veintitrés veinticuatro veinticinco veintiséis "
                    + "veintisiete veintiocho veintinueve",
                Tens: "veinte treinta cuarenta cincuenta sesenta setenta ochenta noventa",
                Hundred: ["cien", "ciento"], Thousand: ["mil"], And: ["y"],
                Ordinals: ["undécimo=once", "duodécimo=doce", "decimoprimero=once", "decimosegundo=doce", "decimotercero=trece",
                    "decimocuarto=catorce", "decimoquinto=quince", "decimosexto=dieciséis", "decimoséptimo=diecisiete", "decimoctavo=dieciocho",
                    "decimonoveno=diecinueve", "vigésimo=veinte", "primero=uno", "primer=uno", "primera=una", "segundo=dos", "segunda=dos", "tercero=tres", "tercer=tres", "tercera=tres",
                    "cuarto=cuatro", "cuarta=cuatro", "quinto=cinco", "quinta=cinco", "sexto=seis", "sexta=seis", "séptimo=siete", "séptima=siete",
                    "octavo=ocho", "octava=ocho", "noveno=nueve", "novena=nueve", "décimo=diez", "décima=diez"],
                Hundreds: ["doscientos|doscientas", "trescientos|trescientas", "cuatrocientos|cuatrocientas", "quinientos|quinientas",
                    "seiscientos|seiscientas", "setecientos|setecientas", "ochocientos|ochocientas", "novecientos|novecientas"]),
            SoundsAlike: [("qu", "k"), ("c", "k"), ("v", "b"), ("y", "i")]), LazyThreadSafetyMode.PublicationOnly),
        [Language.German] = new(() => new Grammar(
            Articles: ["the", "der", "die", "das", "den", "dem", "des", "ein", "eine", "einen", "einem", "einer", "eines"],
            Before: ["in", "im", "an", "am", "auf", "aus", "bei", "beim", "nach", "zu", "zum", "zur", "von", "vom"],
            Said: ["das ist", "das war", "es ist", "es war", "ich glaube", "ich denke", "ich würde sagen", "vielleicht", "im Jahr", "im Jahre",
                "in dem Jahr", "Jahr", "äh", "ähm", "öh", "öhm", "hm", "hmm", "ah", "oh", "also", "tja", "na", "wahrscheinlich", "vermutlich",
                "bestimmt", "ich tippe auf", "ich schätze", "die Antwort ist"],
            Titles: ["König", "Königin", "Prinz", "Prinzessin", "Kaiser", "Kaiserin", "Zar", "Papst", "Sankt", "St", "heilige", "heiliger",
                "Präsident", "General", "Kapitän", "Doktor", "Dr", "Berg", "Fluss", "See"],
            Possessive: [],
            Plurals: ["e", "n", "en", "er", "s"],
            DoubledPlurals: [],
            Ordinals: [],
            Scales: ["millionen", "million", "milliarde", "milliarden", "mio", "mrd", "dutzend"],
            Units: ["m|Meter", "km|Kilometer", "cm|Zentimeter", "mm|Millimeter", "Meile|Meilen", "Yard|Yards", "Fuß|ft", "Zoll",
                "kg|Kilo|Kilogramm", "g|Gramm", "t|Tonne|Tonnen", "Pfund|lb", "s|Sek|Sekunde|Sekunden", "min|Minute|Minuten",
                "h|Std|Stunde|Stunden", "Tag|Tage|Tagen", "Woche|Wochen", "Monat|Monate|Monaten", "Jahr|Jahre|Jahren|n. Chr.|nach Christus|u. Z.",
                "v. Chr.|vor Christus|v. u. Z.", "Grad", "C|°C|Celsius", "F|°F|Fahrenheit", "K|Kelvin", "Karat|ct|kt|K", "Prozent"],
            Counting: new(
                Ones: "null eins|ein|eine zwei drei vier fünf sechs sieben acht neun zehn elf zwölf dreizehn vierzehn fünfzehn sechzehn "
                    + "siebzehn achtzehn neunzehn",
                Tens: "zwanzig dreißig vierzig fünfzig sechzig siebzig achtzig neunzig",
                Hundred: ["hundert"], Thousand: ["tausend"], And: ["und"], Hundreds: [], GluesWords: true,
                Ordinals: ["erste=eins", "dritte=drei", "siebte=sieben", "achte=acht", "ste=", "te="]),
            SoundsAlike: [("tsch", "ch"), ("ck", "k"), ("ch", "k"), ("c", "k"), ("ph", "f"), ("w", "v"), ("y", "i")]), LazyThreadSafetyMode.PublicationOnly),
        [Language.Dutch] = new(() => new Grammar(
            Articles: ["the", "de", "het", "een", "t"],
            Before: ["in", "op", "te", "naar", "uit", "van", "bij", "aan"],
            Said: ["het is", "dat is", "het was", "dat was", "ik denk", "ik denk dat", "ik geloof", "misschien", "in het jaar", "het jaar", "jaar",
                "eh", "ehm", "uh", "uhm", "hm", "hmm", "ah", "oh", "nou", "tja", "waarschijnlijk", "volgens mij", "ik gok", "ik gok op",
                "het antwoord is"],
            Titles: ["koning", "koningin", "prins", "prinses", "keizer", "keizerin", "tsaar", "paus", "sint", "st", "heilige", "president",
                "generaal", "kapitein", "dokter", "dr", "berg", "rivier", "meer"],
            Possessive: ["s"],
            Plurals: ["s", "n", "en"],
            DoubledPlurals: ["en", "etje", "etjes"],
            Ordinals: ["e", "ste", "de"],
            Scales: ["miljoen", "miljoenen", "miljard", "miljarden", "dozijn"],
            Units: ["m|meter", "km|kilometer", "cm|centimeter", "mm|millimeter", "mijl|mijlen", "yard|yards", "voet|ft", "duim|inch",
                "kg|kilo|kilogram", "g|gram", "t|ton", "pond|lb", "s|sec|seconde|seconden", "min|minuut|minuten", "u|uur|uren",
                "dag|dagen", "week|weken", "maand|maanden", "jaar|jaren|n. Chr.|na Christus", "v. Chr.|voor Christus", "graad|graden",
                "C|°C|Celsius", "F|°F|Fahrenheit", "K|kelvin", "karaat|ct|kt|K", "procent"],
            Counting: new(
                Ones: "nul een|één twee drie vier vijf zes zeven acht negen tien elf twaalf dertien veertien vijftien zestien zeventien "
                    + "achttien negentien",
                Tens: "twintig dertig veertig vijftig zestig zeventig tachtig negentig",
                Hundred: ["honderd"], Thousand: ["duizend"], And: ["en"], Hundreds: [], GluesWords: true,
                Ordinals: ["eerste=een", "derde=drie", "achtste=acht", "ste=", "de="]),
            SoundsAlike: [("tsj", "ch"), ("ck", "k"), ("ch", "k"), ("c", "k"), ("ph", "f"), ("y", "ij")],
            Diminutives: ["je", "tje", "pje", "kje", "jes", "tjes", "pjes", "kjes"], HalvesVowels: true), LazyThreadSafetyMode.PublicationOnly),
    };

    public static Grammar Of(Language language) => Table[language].Value;
}
