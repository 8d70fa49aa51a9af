namespace Pelko;

/// <summary>The items that one part of the body can wear.</summary>
public sealed class AvatarPart(string id, AvatarPartParent parent)
{
    public const string chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    public const string FaceId = "F", TopId = "T";

    const int ItemIdLength = 4;

    /// <summary>Contains neither "-" nor ":".</summary>
    public string Id => id;

    public AvatarPartParent Parent => parent;

    /// <summary>The chance that a random look leaves the part empty.</summary>
    public float NoItemProbability { get; init; }

    public List<AvatarItem> Items { get; init; } = [];

    /// <summary>The items that a random look of that gender may draw.</summary>
    public List<AvatarItem> GetItems(AvatarGender gender) =>
        Items.FindAll(item => (item.Gender == AvatarGender.All || item.Gender == gender) && item.RandomWeight > 0);

    public AvatarItem? GetItem(string itemId) => Items.Find(item => item.Id == itemId);

    public AvatarItem? GetRandomItem(AvatarGender gender)
    {
        if (NoItemProbability > 0 && Rng.Value < NoItemProbability) return null;
        var candidates = GetItems(gender);
        if (candidates.Count == 0) return null;
        float drawn = Rng.Range(0, candidates.Sum(item => item.RandomWeight)), sum = 0;
        return candidates.Find(item => drawn < (sum += item.RandomWeight)) ?? candidates[^1];
    }

    /// <summary>Null when an item already has that model.</summary>
    public AvatarItem? AddItem(Func<SceneObject> model, AvatarGender gender)
    {
        if (Items.Exists(item => item.Model == model)) return null;
        Items.Add(new AvatarItem(GenerateItemGUID(), model, gender));
        return Items[^1];
    }

    public string GenerateItemGUID()
    {
        string candidate;
        do candidate = string.Concat(Enumerable.Range(0, ItemIdLength).Select(_ => chars[Rng.Range(0, chars.Length)]));
        while (GetItem(candidate) is not null);
        return candidate;
    }
}
