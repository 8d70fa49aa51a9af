/*
 * Turns styles and dyes into the list of items that an AvatarBuilder dresses characters from. The
 * constructor crosses each style with its dyes and, through Model, registers a lazy mesh for each
 * shape without modelling it. An item carries a function that creates a new scene object round the
 * shared mesh, so the first wearer, or WarmUp, pays for the modelling. Equip hands the parts,
 * heads, hands and badges to a builder, and EquipGloves may then change the gloves. Crowd and
 * CloseUp are separate catalogues with their own meshes, differing in detail.
 */
using static Pelko.AvatarGender;
using static Pelko.FaceStyle;

namespace Pelko;

/// <summary>
/// Everything a character can wear. An item's id is its style's three letters and the index of its colour; profiles store it, so
/// neither may change. Each mesh is modelled once, when it is first needed or by <see cref="WarmUp"/>.
/// </summary>
public sealed class AvatarCatalogue
{
    const float Rare = 40;

    /// <summary>
    /// Static initialisers run from top to bottom, and Crowd and CloseUp below call the
    /// constructor, which reads Skins and Faces. Both tables must therefore stay above those two
    /// properties.
    /// </summary>
    static readonly Color[] Skins = [Palette.FairSkin, Palette.TanSkin, Palette.DarkSkin];
    static readonly Material Badge = new("Badge") { TextureArea = Tops.BadgeArea };

    static readonly (string Id, AvatarGender Gender, FaceSet[] Colours)[] Faces =
    [
        Face("BOY", Male, new(EyeShape.Round, SmileShape.Open)),
        Face("CAL", Male, new(EyeShape.Sleepy, SmileShape.Smirk)),
        Face("FRK", Male, new(EyeShape.Round, SmileShape.Teeth, Marking.Freckles)),
        Face("GRN", Male, new(EyeShape.Winged, SmileShape.Fang, Marking.Plaster)),
        Face("MUS", Male, new(EyeShape.Round, SmileShape.Closed, Marking.Moustache)),
        Face("DOT", All, new(EyeShape.Beads, SmileShape.Closed)),
        Face("GAL", Female, new(EyeShape.Round, SmileShape.Open) { HasLashes = true }),
        Face("CAT", Female, new(EyeShape.Winged, SmileShape.Fang) { HasLashes = true }),
        Face("FRE", Female, new(EyeShape.Round, SmileShape.Teeth, Marking.Freckles) { HasLashes = true }),
        Face("MOL", Female, new(EyeShape.Sleepy, SmileShape.Lips, Marking.BeautySpot) { HasLashes = true }),
    ];

    /// <summary>
    /// Every Lazy that Model makes is listed here, which is how WarmUp finds the ones still to be
    /// modelled.
    /// </summary>
    readonly List<Lazy<Mesh>> meshes = [];
    /// <summary>
    /// Filled one tone at a time by EquipGloves, so asking for a tone again reuses its two meshes.
    /// </summary>
    readonly Dictionary<Tone, (Func<SceneObject> Left, Func<SceneObject> Right)> gloves = [];
    readonly float detail;
    readonly Lazy<Mesh>[] skulls;
    /// <summary>
    /// Indexed by skin, in the order of Skins, so that a head and both hands at one index match.
    /// </summary>
    readonly Func<SceneObject>[] heads, leftHands, rightHands;

    AvatarCatalogue(float detail)
    {
        this.detail = detail;
        skulls = Array.ConvertAll(Skins, skin => Model(mesh => BodyShapes.Skull(mesh, skin)));
        // BareHead captures its skull here, so skulls must be filled first.
        heads = [.. Skins.Select((skin, i) => BareHead(skin, skulls[i]))];
        leftHands = Array.ConvertAll(Skins, skin => BareHand(skin, side: 1));
        rightHands = Array.ConvertAll(Skins, skin => BareHand(skin, side: -1));
        // An item's id is unique only within its part: SHO names both a hairdo and the shorts, so
        // SHO0 occurs twice.
        Parts =
        [
            Part(AvatarPart.FaceId, AvatarPartParent.Head, empty: 0, Faces.Select(FaceItems)),
            Part("H", AvatarPartParent.Head, empty: 0,
                Hair("SWP", HairStyles.Swoop, Male), Hair("SPK", HairStyles.Spikes, Male), Hair("SHO", HairStyles.Short, Male),
                Hair("MOH", HairStyles.Mohawk, Male), Hair("POM", HairStyles.Pompadour, Male), Hair("CRL", HairStyles.Curls, All),
                Hair("BOB", HairStyles.Bob, Female), Hair("BUN", HairStyles.Buns, Female), Hair("PIG", HairStyles.Pigtails, Female),
                Hair("PON", HairStyles.Ponytail, Female), Hair("LNG", HairStyles.Long, Female)),
            Part("A", AvatarPartParent.Head, empty: 0.55f,
                Hat("CAP", Hats.Cap, HairRoom.Covered), Hat("BEA", Hats.Beanie, HairRoom.Covered),
                Hat("TOP", Hats.TopHat, HairRoom.Covered), Hat("VIK", Hats.Helmet, HairRoom.Covered),
                Hat("CRN", Hats.Crown, HairRoom.Flat), Hat("PTY", Hats.PartyHat, HairRoom.Flat),
                Hat("PHO", Hats.Headphones, HairRoom.Flat), Hat("EAR", Hats.CatEars, HairRoom.Flat),
                Items("BOW", Hats.HairBow, Dyes.Hats, Female), Items("FLW", Hats.Flower, Dyes.Hats, Female)),
            Part("G", AvatarPartParent.Head, empty: 0.75f,
                Items("RND", Glasses.Round, Dyes.Glasses), Items("SQR", Glasses.Square, Dyes.Glasses),
                Items("SHD", Glasses.Shades, Dyes.Glasses, weight: Rare), Items("STR", Glasses.Stars, Dyes.Glasses, weight: Rare)),
            Part(AvatarPart.TopId, AvatarPartParent.Top, empty: 0,
                Items("HOD", Tops.Hoodie, Dyes.Tops), Items("STP", Tops.Stripes, Dyes.Tops), Items("SUI", Tops.Suit, Dyes.Tops),
                Items("DUN", Tops.Dungarees, Dyes.Tops), Items("JKT", Tops.Jacket, Dyes.Tops), Items("TEE", Tops.Tee, Dyes.Tops),
                Items("JER", Tops.Jersey, Dyes.Tops), Items("SCF", Tops.Scarf, Dyes.Tops)),
            Part("B", AvatarPartParent.Bottom, empty: 0,
                Items("SHO", Bottoms.Shorts, Dyes.Bottoms), Items("SPO", Bottoms.Sport, Dyes.Bottoms),
                Items("TRO", Bottoms.Trousers, Dyes.Bottoms), Items("SKI", Bottoms.Skirt, Dyes.Bottoms, Female, weight: 250),
                Items("TUT", Bottoms.Tutu, Dyes.Bottoms, Female)),
            Part("S", AvatarPartParent.Foot, empty: 0,
                Pairs("SNK", Shoes.Sneakers), Pairs("BOT", Shoes.Boots), Pairs("LOA", Shoes.Loafers), Pairs("SLP", Shoes.Slippers, Rare)),
            Part("W", AvatarPartParent.Hand, empty: 0.5f, Pairs("BND", BodyShapes.Wristband)),
        ];
    }

    /// <summary>Light enough for a studio or a belt full of characters.</summary>
    public static AvatarCatalogue Crowd { get; } = new(detail: 0.65f);

    /// <summary>For one or two characters that fill the screen.</summary>
    public static AvatarCatalogue CloseUp { get; } = new(detail: 1.4f);

    public AvatarPart[] Parts { get; }

    /// <summary>Models every mesh on another thread, so that no player joining a game costs a frame.</summary>
    public void WarmUp()
    {
        // FindAll copies the list before the thread starts, so a glove tone added meanwhile can't
        // disturb the loop; its meshes wait for first use instead. If a player needs a mesh that
        // is being modelled, Lazy makes the caller wait for that one result rather than model it
        // twice.
        var pending = meshes.FindAll(mesh => !mesh.IsValueCreated);
        Task.Run(() => pending.ForEach(mesh => _ = mesh.Value));
    }

    public void Equip(AvatarBuilder builder)
    {
        (builder.parts, builder.headItemModels, builder.lhandItemModels, builder.rhandItemModels) = (Parts, heads, leftHands, rightHands);
        (builder.badgeTextures, builder.badgeMaterial) = (RankBadges.All, Badge);
        // Resets the gloves to the default tone, so a call to EquipGloves for another tone must
        // come after Equip.
        EquipGloves(builder, Tone.Cherry);
    }

    /// <summary>Chooses the colour of the gloves that the builder puts on next.</summary>
    public void EquipGloves(AvatarBuilder builder, Tone tone)
    {
        if (!gloves.ContainsKey(tone)) gloves[tone] = (Glove(1), Glove(-1));
        (builder.boxingGlovesLModel, builder.boxingGlovesRModel) = gloves[tone];

        // Side 1 is the left hand as modelled, and -1 mirrors it for the right.
        Func<SceneObject> Glove(int side) => Solid("Glove", Model(mesh => BodyShapes.Glove(mesh, tone), side));
    }

    /// <summary>
    /// Makes one FaceSet for each iris colour, and FaceItems later numbers them: BOY with five
    /// irises becomes BOY0 to BOY4.
    /// </summary>
    static (string, AvatarGender, FaceSet[]) Face(string id, AvatarGender gender, FaceStyle style) =>
        (id, gender, Array.ConvertAll(Dyes.Irises, iris => new FaceSet(style, iris)));

    /// <summary>
    /// The spread runs the lazy queries at once and one time only. Left as queries, they would call
    /// Model again on each pass and register duplicate meshes.
    /// </summary>
    static AvatarPart Part(string id, AvatarPartParent parent, float empty, params IEnumerable<IEnumerable<AvatarItem>> styles) =>
        new(id, parent) { NoItemProbability = empty, Items = [.. styles.SelectMany(items => items)] };

    /// <summary>
    /// The mesh is read inside the returned function, so modelling waits for the first object.
    /// Later objects share that mesh but have their own renderer.
    /// </summary>
    static Func<SceneObject> Solid(string name, Lazy<Mesh> mesh) => () => new SceneObject(name).With(new MeshRenderer(mesh.Value));

    Lazy<Mesh> Model(Action<MeshBuilder> shape, int side = 1)
    {
        // The scale wraps the whole shape, so a side of -1 flips x and a shape needs modelling for
        // the left side only.
        meshes.Add(new Lazy<Mesh>(() => Mesh.Build(mesh => mesh.In(Matrix4x4.CreateScale(side, 1, 1), () => shape(mesh)), detail)));
        return meshes[^1];
    }

    Func<SceneObject> BareHead(Color skin, Lazy<Mesh> skull)
    {
        var ears = Solid("Head", Model(mesh => BodyShapes.Ears(mesh, skin)));
        // The ears' object carries a second renderer for the skull, and BareSkull is given that
        // one, not the ears'.
        return () => ears().With(out var renderer, new MeshRenderer(skull.Value, WornFace.BareSkin)).With(new BareSkull(renderer));
    }

    Func<SceneObject> BareHand(Color skin, int side)
    {
        var fist = Model(mesh => BodyShapes.Hand(mesh, skin, isOpen: false), side);
        var open = Model(mesh => BodyShapes.Hand(mesh, skin, isOpen: true), side);
        // The hand starts as a fist, but Fingers takes both meshes by value, so creating a hand
        // models the open one too.
        return () => new SceneObject("Hand").With(out var renderer, new MeshRenderer(fist.Value))
            .With(new Fingers(renderer, fist.Value, open.Value));
    }

    /// <summary>
    /// Faces differ by their FaceSet alone and share the first skull's mesh, so a new face or iris
    /// colour adds no mesh to the list.
    /// </summary>
    IEnumerable<AvatarItem> FaceItems((string Id, AvatarGender Gender, FaceSet[] Colours) style) => style.Colours.Select((faces, i) =>
        new AvatarItem(style.Id + i, () => WornFace.Create(faces, skulls[0].Value), style.Gender));

    /// <summary>
    /// The colour's index completes the id, while the scene object is named after the style alone.
    /// </summary>
    IEnumerable<AvatarItem> Items(string id, Action<MeshBuilder, Dye> shape, Dye[] dyes, AvatarGender gender = All,
        float weight = AvatarItem.UsualWeight) =>
        dyes.Select((dye, i) => new AvatarItem(id + i, Solid(id, Model(mesh => shape(mesh, dye))), gender) { RandomWeight = weight });

    /// <summary>
    /// Left and right use the same function, so a pair costs one mesh that isn't mirrored. Each
    /// call still creates its own object.
    /// </summary>
    IEnumerable<AvatarItem> Pairs(string id, Action<MeshBuilder, Dye> shape, float weight = AvatarItem.UsualWeight) =>
        Items(id, shape, Dyes.Trims, weight: weight).Select(item => item with { RightModel = item.Model });

    /// <summary>
    /// The lambda captures the item as it was before the copy, so it calls the plain model's
    /// function and not itself.
    /// </summary>
    IEnumerable<AvatarItem> Hat(string id, Action<MeshBuilder, Dye> shape, HairRoom room) =>
        Items(id, shape, Dyes.Hats).Select(item => item with { Model = () => item.Model!().With(new WornHat(room)) });

    /// <summary>
    /// Each colour registers two or three meshes: the lying layer in the open, the same layer under
    /// a hat, and a crest if the style has one.
    /// </summary>
    IEnumerable<AvatarItem> Hair(string id, HairStyle style, AvatarGender gender) => Dyes.Hair.Select((dye, i) =>
    {
        var lying = Layer(style.Lying, isCovered: false);
        var covered = Layer(style.Lying, isCovered: true);
        var crest = style.Crest is null ? null : Layer(style.Crest, isCovered: false);
        // WornHair receives the Lazy objects themselves, so creating the hair reads none of their
        // meshes here.
        return new AvatarItem(id + i, () => new SceneObject(id).With(new WornHair(lying, covered, crest)), gender);

        Lazy<Mesh> Layer(Action<HairShapes> shape, bool isCovered) => Model(mesh => shape(new HairShapes(mesh, dye, isCovered)));
    });
}
