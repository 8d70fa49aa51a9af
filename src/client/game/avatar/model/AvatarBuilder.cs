/*
 * Keeps one look and the scene objects that show it. Load and Randomize both settle skin, gender
 * and items and then call Build, which clears the old objects, makes the head, hands and worn
 * items, puts the badge back and raises OnBuildComplete. The parents, parts and a model per skin
 * must be set before that. Gloves are tracked apart from the built items, so they survive a
 * rebuild.
 */
namespace Pelko;

/// <summary>Turns a choice of skin, gender and items into a character's objects, and reads and writes it as an avatar string.</summary>
public sealed class AvatarBuilder : Component
{
    public const int Version = 1;

    public int Layer;
    public SceneNode headParent = null!, topParent = null!, bottomParent = null!;
    public SceneNode lhandParent = null!, rhandParent = null!, lfootParent = null!, rfootParent = null!;

    /// <summary>One for each skin, by <see cref="skinIndex"/>.</summary>
    public Func<SceneObject>[] headItemModels = [], lhandItemModels = [], rhandItemModels = [];

    public AvatarPart[] parts = [];
    public Func<SceneObject>? boxingGlovesLModel, boxingGlovesRModel;

    /// <summary>By the number of the rank.</summary>
    public IReadOnlyList<Sprite?> badgeTextures = [];

    public Material? badgeMaterial;

    /// <summary>
    /// Everything BuildItem has made since the last Clear, which destroys it all.
    /// </summary>
    readonly List<SceneObject> builtItems = [];
    /// <summary>
    /// Null means that no look has been chosen yet; a value of null means that the part has nothing
    /// on. The order of insertion is the order of building and writing.
    /// </summary>
    OrderedDictionary<AvatarPart, AvatarItem?>? currentItems;
    MeshRenderer? faceMeshRenderer, topMeshRenderer;
    Material? badgeMaterialInstance;
    SceneObject? leftHand, rightHand, boxingGlovesL, boxingGlovesR;
    /// <summary>
    /// Remembered even while no top is worn, so that the next Build can show the badge.
    /// </summary>
    int badgeIndex;

    public event Action? OnBuildComplete;

    public AvatarSkin currentSkin { get; private set; } = AvatarSkin.Fair;
    public AvatarGender currentGender { get; private set; }
    /// <summary>
    /// Needs a single skin in currentSkin, which is why Load and Randomize replace All before
    /// building.
    /// </summary>
    public int skinIndex => (int)currentSkin - 1;

    /// <summary>
    /// Leaves out parts without an item and items without a model, so GetValue does not write those
    /// either.
    /// </summary>
    IEnumerable<(AvatarPart Part, AvatarItem Item)> Worn =>
        (currentItems ?? []).Where(entry => entry.Value?.Model is not null).Select(entry => (entry.Key, entry.Value!));

    public static AvatarSkin GetRandomSkin() =>
        Rng.Value switch { < 0.3333f => AvatarSkin.Fair, < 0.6666f => AvatarSkin.Tan, _ => AvatarSkin.Dark };

    public static AvatarGender GetRandomGender() => Rng.Value < 0.5f ? AvatarGender.Male : AvatarGender.Female;

    /// <summary>Strings come from other players too, so one that cannot be read gives a random look.</summary>
    public void Load(string? avatar)
    {
        if (AvatarString.Parse(avatar) is not { } look)
        {
            // Randomize builds the look itself, so there is nothing left to do here.
            Randomize();
            return;
        }
        currentSkin = look.Skin == AvatarSkin.All ? GetRandomSkin() : look.Skin;
        currentGender = look.Gender == AvatarGender.All ? GetRandomGender() : look.Gender;
        currentItems = [];
        // Ids of unknown parts are skipped, and parts that the string does not mention stay bare.
        foreach (var (partId, itemId) in look.Items)
            if (GetPart(partId) is { } part) currentItems[part] = part.GetItem(itemId);
        Build();
    }

    /// <summary>Null until a look has been loaded or drawn.</summary>
    public string? GetValue() => currentItems is null
        ? null
        : new AvatarString(currentSkin, currentGender, [.. Worn.Select(worn => (worn.Part.Id, worn.Item.Id))]).Write(Version);

    /// <summary>
    /// All stands for "draw one at random". The gender has to be settled before the loop, because
    /// the items are drawn to suit it.
    /// </summary>
    public void Randomize(AvatarGender gender = AvatarGender.All, AvatarSkin skin = AvatarSkin.All)
    {
        currentGender = gender == AvatarGender.All ? GetRandomGender() : gender;
        currentSkin = skin == AvatarSkin.All ? GetRandomSkin() : skin;
        currentItems = [];
        foreach (var part in parts) currentItems[part] = part.GetRandomItem(currentGender);
        Build();
    }

    public AvatarPart? GetPart(string id) => Array.Find(parts, part => part.Id == id);
    public AvatarGender GetCurrentGender() => currentGender;
    public AvatarSkin GetCurrentSkin() => currentSkin;
    public MeshRenderer? GetFaceMeshRenderer() => faceMeshRenderer;

    /// <summary>
    /// The side matters only for hands and feet. Any parent not listed falls back to the head.
    /// </summary>
    public SceneNode GetParentTransform(AvatarPartParent parent, bool rightSide = false) => parent switch
    {
        AvatarPartParent.Top => topParent,
        AvatarPartParent.Bottom => bottomParent,
        AvatarPartParent.Hand => rightSide ? rhandParent : lhandParent,
        AvatarPartParent.Foot => rightSide ? rfootParent : lfootParent,
        _ => headParent,
    };

    public void Build()
    {
        // Also empties the renderer fields, so a look without a top or face leaves them null
        // instead of pointing at destroyed objects.
        Clear();
        BuildItem(headItemModels[skinIndex], headParent);
        leftHand = BuildItem(lhandItemModels[skinIndex], lhandParent);
        rightHand = BuildItem(rhandItemModels[skinIndex], rhandParent);
        foreach (var (part, item) in Worn)
        {
            var built = BuildItem(item.Model!, GetParentTransform(part.Parent));
            // Paired items such as those on hands or feet have a second model for the right side;
            // without one, only the first is built.
            if (item.RightModel is { } twin) BuildItem(twin, GetParentTransform(part.Parent, rightSide: true));
            if (part.Id == AvatarPart.FaceId) faceMeshRenderer = built.Get<MeshRenderer>();
            if (part.Id == AvatarPart.TopId) topMeshRenderer = built.Get<MeshRenderer>();
        }
        // Has to follow the loop: the top is a new object without a badge, and its renderer is
        // known only now.
        SetBadge(badgeIndex);
        // Raised last, so that listeners find the look complete.
        OnBuildComplete?.Invoke();
    }

    /// <summary>
    /// Whatever is built through this call belongs to the current look and goes with the next Clear
    /// or Build.
    /// </summary>
    public SceneObject BuildItem(Func<SceneObject> template, SceneNode anchor)
    {
        var built = Scenes.Instantiate(template(), anchor);
        built.Layer = Layer;
        builtItems.Add(built);
        return built;
    }

    /// <summary>Takes off everything but the gloves.</summary>
    public void Clear()
    {
        builtItems.ForEach(Discard);
        builtItems.Clear();
        (faceMeshRenderer, topMeshRenderer, leftHand, rightHand) = (null, null, null, null);
    }

    /// <summary>
    /// An index outside the list, or one whose entry is null, takes the badge off. Going from one
    /// badge to another reuses the copy that AddMaterial finds, so badges do not pile up on the
    /// top.
    /// </summary>
    public void SetBadge(int index)
    {
        badgeIndex = index;
        if (topMeshRenderer is null) return;
        if (badgeTextures.ElementAtOrDefault(index) is { } texture)
        {
            badgeMaterialInstance = AddMaterial(topMeshRenderer, badgeMaterial);
            badgeMaterialInstance?.SetTexture(Material.BaseMap, texture);
        }
        else RemoveMaterialInstance(topMeshRenderer, badgeMaterialInstance);
    }

    /// <summary>
    /// Without a left glove model nothing happens and the hands stay as they are; a missing right
    /// model only leaves out that glove.
    /// </summary>
    public void SetBoxingGloves(bool on)
    {
        if (boxingGlovesLModel is null) return;
        // The hands are switched before the early return because a rebuild makes new, visible
        // ones. Calling again with true hides them and keeps the gloves that are already on.
        leftHand?.SetActive(!on);
        rightHand?.SetActive(!on);
        // Reads as on == (boxingGlovesL is not null): the gloves are already in the wanted state.
        if (on == boxingGlovesL is not null) return;
        Discard(boxingGlovesL);
        Discard(boxingGlovesR);
        boxingGlovesL = on ? Scenes.Instantiate(boxingGlovesLModel(), lhandParent) : null;
        boxingGlovesR = on && boxingGlovesRModel is not null ? Scenes.Instantiate(boxingGlovesRModel(), rhandParent) : null;
    }

    /// <summary>Gives the renderer's own copy of the material, adding it first if need be.</summary>
    public static Material? AddMaterial(MeshRenderer renderer, Material? material) =>
        material is null ? null : GetMaterialInstance(renderer, material) ?? renderer.AddMaterial(material);

    public static void RemoveMaterialInstance(MeshRenderer renderer, Material? instance)
    {
        // HasMaterial is false for a null instance, so the removal is reached only with a real
        // one.
        if (HasMaterial(renderer, instance)) renderer.RemoveMaterial(instance!);
    }

    /// <summary>
    /// Compares by name through GetMaterialInstance, not by reference, so it accepts the shared
    /// material as well as a renderer's copy.
    /// </summary>
    public static bool HasMaterial(MeshRenderer? renderer, Material? material) =>
        renderer is not null && material is not null && GetMaterialInstance(renderer, material) is not null;

    /// <summary>A renderer's copies are named after the shared material, with a suffix.</summary>
    public static Material? GetMaterialInstance(MeshRenderer renderer, Material material) =>
        renderer.Materials.FirstOrDefault(own => own.Name.Contains(material.Name, StringComparison.Ordinal));

    // Destruction waits for the end of the frame, which would draw the old look through the new one.
    static void Discard(SceneObject? item)
    {
        item?.SetActive(false);
        item?.Destroy();
    }
}
