/*
 * Create makes the components, builds the tree of joints and hangs both under one root. Skeleton
 * hands the joint nodes to the builder through out parameters, and the effects player gets its
 * anchors the same way. Nothing is worn at that point: when the builder reports a finished build,
 * FitHead adjusts hair and face and gives the face's materials to the expression.
 */
namespace Pelko;

/// <summary>
/// The template of every character: about two units tall, standing on its origin and facing +z. It wears nothing until its builder
/// loads or draws a look.
/// </summary>
public static class CharacterTemplate
{
    /// <summary>Where the left hand strikes the buzzer, from a character whose desk top is 0.64 above its feet.</summary>
    public static Vector3 BuzzerPlace => new(0.51f, 0.82f, 0.88f);

    /// <summary>Builds and wires a character around <paramref name="avatar"/>, which it puts on the root.</summary>
    /// <param name="controller">One of <see cref="AvatarControllers"/>.</param>
    /// <param name="catalogue"><see cref="AvatarCatalogue.Crowd"/> when absent.</param>
    public static SceneObject Create(Avatar avatar, AnimatorController controller, AvatarCatalogue? catalogue = null)
    {
        var builder = avatar.Builder = new AvatarBuilder();
        var effects = avatar.FXPlayer = AvatarEffects.CreatePlayer();
        var animator = new Animator(controller);
        var face = new RestingFace(avatar.Expression = new AvatarExpression { builder = builder });
        (catalogue ?? AvatarCatalogue.Crowd).Equip(builder);
        // Subscribed rather than called once, because a later build can bring another hat, hair or
        // face, and the fit has to be made again.
        builder.OnBuildComplete += () => FitHead(avatar, face);

        // Skeleton has to run before the next lines: it assigns builder.headParent, which
        // StageGlance and the effects player are given below.
        var core = Skeleton(builder);
        var model = new SceneObject("Model").With(animator).With(new StageGlance(animator, builder.headParent))
            .Holding(core, Shadow(core.Node));
        effects.headTransform = builder.headParent;
        // The avatar is added last, after the earlier calls in this chain have filled its Body,
        // Animator and AudioPlayer.
        return new SceneObject("Character")
            .Holding(
                new SceneObject("Body").As(out avatar.Body).Holding(model),
                Joint("Bottom", out effects.BottomTransform),
                Joint("Buzzer Anchor", out effects.BuzzerTransform).Placed(BuzzerPlace),
                Joint("Above Head", out effects.AboveHeadTransform).Placed(0, 2.2f, 0),
                Joint("Centre", out effects.CenterTransform).Placed(0, 1, 0),
                Joint("Back Centre", out effects.BackCenterTransform).Placed(0, 0.8f, -0.4f))
            .With(builder).With(avatar.Expression).With(face).With(effects)
            .With(out avatar.Animator, new AvatarAnimator { animator = animator })
            .With(out avatar.AudioPlayer, new AvatarAudioPlayer())
            .With(avatar);
    }

    /// <summary>
    /// The core is raised by CoreHeight and the stance lowered by as much, so the feet stay at the
    /// origin while a turn or stretch of the core pivots at its own height. Hands and feet hang
    /// from the stance, not the chest, so a lean of the body does not carry them along.
    /// </summary>
    static SceneObject Skeleton(AvatarBuilder builder) =>
        new SceneObject(Joints.Core).Placed(0, Joints.CoreHeight, 0).Holding(
            new SceneObject(Joints.Stance).Placed(0, -Joints.CoreHeight, 0).Holding(
                Joint(Joints.Hips, out builder.bottomParent).Placed(0, Joints.HipHeight, 0).Holding(
                    Joint(Joints.Chest, out builder.topParent).Holding(
                        new SceneObject(Joints.Neck).Placed(0, Joints.NeckAboveHips, 0).Holding(
                            Joint("Head Anchor", out builder.headParent).Placed(0, Joints.HeadAboveNeck, 0)))),
                Limb(Joints.LeftHand, out builder.lhandParent, KeyPoses.Stand.Left, 1)
                    .Holding(new SceneObject(Joints.LeftGrip).With(new Grip())),
                Limb(Joints.RightHand, out builder.rhandParent, KeyPoses.Stand.Right, -1)
                    .Holding(new SceneObject(Joints.RightGrip).With(new Grip())),
                Limb(Joints.LeftFoot, out builder.lfootParent, KeyPoses.Stand.LeftFoot, 1),
                Limb(Joints.RightFoot, out builder.rfootParent, KeyPoses.Stand.RightFoot, -1)));

    static SceneObject Joint(string name, out SceneNode node) => new(name, node = new SceneNode());

    /// <summary>
    /// One set of rest values can describe either side: side is 1 for the left and -1 for the
    /// right. Angles go on the node directly, so the limb is in its standing pose before a clip
    /// plays.
    /// </summary>
    static SceneObject Limb(string name, out SceneNode node, Limb rest, int side)
    {
        var limb = Joint(name, out node).Placed(rest.Position(side));
        node.LocalEulerAngles = rest.Angles(side);
        return limb;
    }

    static SceneObject Shadow(SceneNode core) => new SceneObject("Shadow")
        .With(out var blob, new SpriteRenderer(EffectSprites.Glow)
        {
            Size = new Vector2(1.7f, 1.3f),
            Color = Palette.Ink.WithAlpha(0.75f),
            Facing = SpriteFacing.Floor,
            Order = SpriteOrder.Shadows,
        })
        .With(new CharacterShadow(blob, core));

    static void FitHead(Avatar avatar, RestingFace restingFace)
    {
        var head = avatar.Builder.headParent.SceneObject;
        // Hair is fitted to the room the hat leaves, or to HairRoom.Free without a hat; a bald
        // head skips this.
        head.GetInChildren<WornHair>()?.Fit(head.GetInChildren<WornHat>()?.Room ?? HairRoom.Free);
        var face = head.GetInChildren<WornFace>();
        // A face is given the bare skull to replace, so a head with a face must also have a skull.
        face?.Replace(head.GetInChildren<BareSkull>()!);
        // Without a face these become null and an empty list, so nothing of the previous look's
        // face lingers.
        restingFace.Faces = face?.Faces;
        avatar.Expression.materials = face?.Faces.Materials ?? [];
    }
}
