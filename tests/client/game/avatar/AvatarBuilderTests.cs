/*
 * Checks how an avatar's builder reads, completes and writes look strings, and what survives when
 * the model is rebuilt. A look is a leading number, a skin and a gender, followed by Part:Item
 * pairs, all joined by dashes. Tests spawn a character through Cast, load a string and compare
 * GetValue or the meshes and materials in the scene. After a rebuild they step the game before
 * counting, so that the old model is gone.
 */
namespace Pelko.Tests.Avatars;

public sealed class AvatarBuilderTests
{
    /// <summary>
    /// The second case shows that the leading number is written as 1 whatever was read. In the
    /// third, a part given twice keeps its first place but takes the later item, and ":extra" is
    /// dropped. In the fourth, the unknown part Z, the lower-case t and the unknown item NONE
    /// vanish without spoiling the rest.
    /// </summary>
    [Theory]
    [InlineData(Cast.Mika, Cast.Mika)]
    [InlineData("7-3-1-T:TEE2-F:DOT0", "1-3-1-T:TEE2-F:DOT0")]
    [InlineData("1-1-2-T:TEE2-F:DOT0-T:HOD1:extra", "1-1-2-T:HOD1-F:DOT0")]
    [InlineData("1-1-1-Z:TEE2-t:TEE2-T:NONE-F:DOT0", "1-1-1-F:DOT0")]
    public void ALookIsWrittenBackInItsOwnOrderWithoutWhatTheCatalogueLacks(string loaded, string written) => Sandbox.Run(_ =>
    {
        // Without a look nothing is loaded, so there is no value yet.
        var builder = Cast.Spawn(look: null).Builder;
        Assert.Null(builder.GetValue());
        builder.Load(loaded);
        Assert.Equal(written, builder.GetValue());
    });

    [Fact]
    public void AnUnreadableStringGivesAWholeRandomLookAndUnknownNumbersAreDrawn() => Sandbox.Run(game =>
    {
        var builder = Cast.Spawn().Builder;
        // One bad piece discards the whole string, even when skin and gender could be read: too
        // few numbers, a letter, a number beyond the range of int, a part without an item, a
        // trailing dash or an empty field.
        foreach (string? broken in (string?[])[null, "", "1-2", "x-1-1", "1-1-99999999999", "1-2-1-F", "1-2-1-F:BOY0-", "1--1"])
        {
            builder.Load(broken);
            // The drawn look has face, hair, top, bottom and shoes in this order. Only the hair
            // may be empty, and neither skin nor gender may come out as 0.
            Assert.Matches("^1-[123]-[12]-F:.{4}-H:.*-T:.{4}-B:.{4}-S:", builder.GetValue());
            game.Step();
        }
        builder.Load("1-7-2");
        // Here the string is readable and only skin 7 is unknown, so the skin is drawn, gender 2
        // is kept and no parts are added.
        Assert.Matches("^1-[123]-2$", builder.GetValue());
    });

    /// <summary>
    /// Unlike Load, these readers answer All for what they can't read and take each field by
    /// itself: in "1-7-1" the gender is still found, and a broken part later in the string does no
    /// harm.
    /// </summary>
    [Theory]
    [InlineData("1-3-2-F:broken", AvatarSkin.Dark, AvatarGender.Female)]
    [InlineData("1-7-1", AvatarSkin.All, AvatarGender.Male)]
    [InlineData("1-x-0", AvatarSkin.All, AvatarGender.All)]
    [InlineData("1-2", AvatarSkin.All, AvatarGender.All)]
    [InlineData(null, AvatarSkin.All, AvatarGender.All)]
    public void TheStaticReadersNeverDraw(string? look, AvatarSkin skin, AvatarGender gender) =>
        Assert.Equal((skin, gender), (Avatar.GetSkinFromString(look), Avatar.GetGenderFromString(look)));

    [Fact]
    public void DrawsFollowGenderWeightAndTheChanceOfNothing() => Sandbox.Run(_ =>
    {
        var part = new AvatarPart("X", AvatarPartParent.Head)
        {
            NoItemProbability = 0.2f,
            Items =
            [
                new("NEVR", null) { RandomWeight = 0 }, new("MALE", null, AvatarGender.Male),
                new("ONCE", null), new("MORE", null, AvatarGender.Female) { RandomWeight = 300 },
            ],
        };
        // A draw of nothing is counted under the empty string. It should take 0.2 of 2000, or 400.
        // The other 1600 split 1 to 3 between ONCE and MORE, giving 400 and 1200, if the default
        // weight is 100. The ranges leave room for chance.
        var counts = Enumerable.Range(0, 2000).CountBy(_ => part.GetRandomItem(AvatarGender.Female)?.Id ?? "").ToDictionary();
        // Three results only: nothing, ONCE and MORE. NEVR has no weight and MALE is for the other
        // gender.
        Assert.Equal(3, counts.Count);
        Assert.InRange(counts[""], 330, 470);
        Assert.InRange(counts["ONCE"], 330, 470);
        Assert.InRange(counts["MORE"], 1100, 1300);

        Func<SceneObject> model = () => new SceneObject("Model");
        Assert.Matches("^[A-Z0-9]{4}$", part.AddItem(model, AvatarGender.All)!.Id);
        // The same model was added just before, so a second call with it gives null instead of
        // another item.
        Assert.Null(part.AddItem(model, AvatarGender.Male));
    });

    [Fact]
    public void TheBadgeAndTheGlovesOutliveARebuild() => Sandbox.Run(game =>
    {
        var avatar = Cast.Spawn();
        avatar.SetBadge(GameRank.AllStars4);
        avatar.Builder.SetBoxingGloves(true);
        // Repeated on purpose: the gloves must still be two, with the hands hidden from the count.
        avatar.Builder.SetBoxingGloves(true);
        Assert.Equal((2, 0), (Count("Glove"), Count("Hand")));

        avatar.Builder.Load(Cast.Otto);
        game.Step();
        // The top keeps its own untextured material first and the badge is laid over it as a
        // second one.
        Assert.Equal([null, RankBadges.All[9]], Top().Materials.Select(material => material.Texture));
        Assert.Equal(2, Count("Glove"));

        // The badge at index 9 was worn before; 10 takes the badge off, leaving one material.
        avatar.SetBadge(10);
        avatar.Builder.SetBoxingGloves(false);
        Assert.Single(Top().Materials);
        Assert.Equal((0, 2), (Count("Glove"), Count("Hand")));

        int Count(string name) => avatar.SceneObject.GetAllInChildren<MeshRenderer>().Count(renderer => renderer.SceneObject.Name == name);
        // Works only for a look with a jacket, such as Otto's; Single throws when there is none or
        // more than one.
        MeshRenderer Top() => avatar.SceneObject.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.SceneObject.Name == "JKT");
    });

    [Fact]
    public void AnExpressionGivesWayToTheNextAndThenToTheFaceNowWorn() => Sandbox.Run(game =>
    {
        var avatar = Cast.Spawn();
        avatar.Expression.Smile(0.5f);
        avatar.Expression.SetExpression(AvatarExpressionType.KO, 1);
        // The smile would have ended at 0.5 and the KO face lasts until 1, so at 0.7 the end of
        // the first must not have reset the second.
        game.Wait(0.7f);
        Assert.Same(avatar.Expression.GetMaterial(AvatarExpressionType.KO)!.Texture, Shown());

        avatar.Builder.Load(Cast.Otto);
        // Switched off so that it can't change the face while the expression runs out.
        avatar.Get<RestingFace>()!.Enabled = false;
        game.Wait(0.5f);
        // At 1.2 seconds the KO face is over. GetMaterial is asked after the change of look, so
        // the face expected is Otto's and not the one worn when the expression began.
        Assert.Same(avatar.Expression.GetMaterial(AvatarExpressionType.Default)!.Texture, Shown());

        Sprite? Shown() => avatar.Builder.GetFaceMeshRenderer()!.Material.Texture;
    });

    [Fact]
    public void EveryItemHasAnIdThatAStringCanCarryAndCanBeWorn() => Sandbox.Run(game =>
    {
        var builder = Cast.Spawn().Builder;
        foreach (var part in builder.parts)
        {
            Assert.Distinct(part.Items.Select(item => item.Id));
            Assert.All(part.Items, item => Assert.Matches("^[A-Z0-9]{4}$", item.Id));
            // The first three characters of an id name the style and the last its variant, so one
            // variant of each style is tried on.
            foreach (var item in part.Items.Where(item => item.Id.EndsWith('0')))
            {
                builder.Load($"1-1-1-{part.Id}:{item.Id}");
                var vertices = builder.SceneObject.GetAllInChildren<MeshRenderer>()
                    .SelectMany(renderer => renderer.Mesh.Vertices.ToArray());
                // A single NaN or infinity in a position or normal makes the length non-finite,
                // and the message names the item.
                Assert.True(vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())), item.Id);
            }
        }
    });
}
