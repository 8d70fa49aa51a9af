using System.Globalization;

namespace Pelko;

/// <summary>A look as profiles and other players send it: "version-skin-gender", then "-part:item" for each worn item.</summary>
public sealed record AvatarString(AvatarSkin Skin, AvatarGender Gender, IReadOnlyList<(string Part, string Item)> Items)
{
    public const int SkinField = 1, GenderField = 2;
    const int FirstItemField = 3;

    /// <summary>Null for a text that is no avatar string.</summary>
    public static AvatarString? Parse(string? text)
    {
        string[] fields = text?.Split('-') ?? [];
        if (fields.Length < FirstItemField || fields[..FirstItemField].Any(field => Number(field) is null)) return null;
        string[][] items = [.. fields[FirstItemField..].Select(field => field.Split(':'))];
        if (items.Any(pieces => pieces.Length < 2)) return null;
        return new AvatarString(
            Member<AvatarSkin>(fields[SkinField]), Member<AvatarGender>(fields[GenderField]),
            [.. items.Select(pieces => (pieces[0], pieces[1]))]);
    }

    /// <summary>One of the leading fields, whatever follows them; the member 0 when it names none.</summary>
    public static T ReadChoice<T>(string? text, int field) where T : struct, Enum =>
        text?.Split('-') is { Length: >= FirstItemField } fields ? Member<T>(fields[field]) : default;

    public string Write(int version) =>
        $"{version}-{(int)Skin}-{(int)Gender}" + string.Concat(Items.Select(worn => $"-{worn.Part}:{worn.Item}"));

    static int? Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : null;

    static T Member<T>(string field) where T : struct, Enum =>
        Number(field) is { } number && Enum.IsDefined(typeof(T), number) ? (T)(object)number : default;
}
