using static Tavrin.Engine.Ui;

namespace Pelko.Race;

/// <summary>The player's runner and the bots'.</summary>
static class RunnerTemplates
{
    const float BodyRadius = 0.52f, NeighbourRadius = 0.85f, PlayerScale = 1.12f;

    /// <summary>The tag's middle above the top of what the player wears on its head, which puts its pointer's tip just over it.</summary>
    const float TagAboveHeadTop = 0.7f, AboveTag = 0.45f;

    const float CelebrationTime = 2.6f, VanishTime = 0.25f, DropTime = 1.8f;

    /// <summary>The roller flings whoever it drops clear of itself.</summary>
    const float FlingDistance = 1.3f, FlingTime = 0.45f;

    static readonly TextStyle TagStyle = TextStyles.Title(44);

    static readonly Sprite TagPointer = Sprite.Painted(40, 24, pen => pen.Inked(Shape.Svg("M2 0H38L20 22Z"), Tone.Aqua.Base, 5), bleed: 6);

    public static SceneObject Player(PlayerQuestionAsker asker)
    {
        var root = Create("Player", asker, out var runner);
        var (avatar, user) = (runner.avatar, UserManager.Instance);
        (runner.isMe, avatar.AudioPlayer.IsLocal, runner.rb.IsKinematic) = (true, true, true);
        runner.avatarGO.Scaled(PlayerScale).Holding(Tag(avatar));
        avatar.Builder.Load(user.Profile.Avatar);
        avatar.SetBadge(user.XpLevel.Rank);
        // A bot that runs between the camera and the player would hide it: its figure shows through, filled.
        var outline = avatar.Body.Add(new Outline { Color = Tone.Aqua.Light, Width = 4, Mode = OutlineMode.OutlineAndSilhouette });

        var pool = Lights.Pool(1.4f, 1.4f, Tone.Aqua.Base.WithAlpha(0.7f)).Placed(0, 0.03f, 0);
        runner.OnFreeFall += () => ShowThrough(false);
        runner.OnReset += () => ShowThrough(true);
        return root.Holding(pool);

        // Off the back edge the player drops behind the machine, which has nothing to show through.
        void ShowThrough(bool onTheBelt)
        {
            pool.SetActive(onTheBelt);
            outline.Mode = onTheBelt ? OutlineMode.OutlineAndSilhouette : OutlineMode.OutlineVisible;
        }
    }

    /// <summary>Its body is free while it waits, so a bot given a taken place on the starting line is shoved aside.</summary>
    public static SceneObject Bot()
    {
        var destroyer = new Destroyer();
        var root = Create("Bot", new BotQuestionResultDispatcher(), out var runner).With(destroyer);
        runner.avatar.RandomAvatar = true;
        // A tick or a cross near the camera would be taken for the verdict on the player's own answer.
        (runner.avatar.FXPlayer.GoodAnswerFX, runner.avatar.FXPlayer.BadAnswerFX) = (null, null);
        runner.OnFreeFall += () => destroyer.Destroy(DropTime);
        runner.OnWin += () => runner.Invoke(Vanish, CelebrationTime);
        return root;

        void Vanish()
        {
            runner.avatar.FXPlayer.Disappear();
            Tween.ScaleTo(runner.avatarGO.Node, new Vector3(0.01f), VanishTime, Ease.InBack, destroyer.Destroy);
        }
    }

    static SceneObject Create(string name, QuestionResultDispatcher answers, out Runner created)
    {
        var runner = created = new Runner { questionResultDispatcher = answers, avatar = new RunnerAvatar() };
        var character = runner.avatarGO = CharacterTemplate.Create(runner.avatar, AvatarControllers.Running).Inactive();
        // The solid collider rides with the character, over the fallen and down into the pit.
        var jumper = new SceneObject("Jumper").With(new Collider(BodyRadius)).Holding(character);
        var neighbourhood = new Collider(NeighbourRadius) { IsTrigger = true, Enabled = false };
        runner.colliderToEnabledWhenStartRunning = [neighbourhood];

        // Shoves go sideways only: nothing but answers and time decides who gets ahead.
        var root = new SceneObject(name).Holding(jumper)
            .With(out runner.rb, new RigidBody { ShovedAxes = Vector3.UnitX })
            .With(neighbourhood)
            .With(answers)
            .With(out runner.zMovementController, new ZMovementController())
            .With(out runner.zPositionChecker, new ZPositionChecker())
            .With(out runner.countdownChecker, new CountdownChecker())
            .With(new XYMovementController { runner = runner, jumpTransform = jumper.Node, rb = runner.rb })
            .With(runner);
        character.GetInChildren<CharacterShadow>()!.Ground = root.Node;

        // A boost that the end of the race cuts short never finishes, and would keep its trail.
        runner.OnWin += runner.avatar.StopBoosting;
        runner.OnLose += runner.avatar.StopBoosting;
        runner.OnFreeFall += () => Tween.MoveTo(character.Node, -Vector3.UnitZ * FlingDistance, FlingTime, Ease.OutQuad);
        runner.OnReset += () =>
        {
            Tween.StopAll(character);
            character.Node.LocalPosition = Vector3.Zero;
        };
        return root;
    }

    static SceneObject Tag(RunnerAvatar avatar)
    {
        var onHead = new HeadTag { head = avatar.Builder.headParent, clearance = TagAboveHeadTop };
        avatar.Builder.OnBuildComplete += onHead.Fit;
        var aboveTag = new SceneObject("Above Tag", avatar.FXPlayer.AboveHeadTransform = new SceneNode()).Placed(0, AboveTag, 0);
        return new SceneObject("Tag").With(new ViewAligned()).With(onHead).Holding(
            aboveTag,
            WorldCanvas("You", 150, 64, 0.0072f).Holding(
                Image(TagPointer).CentredOn(Anchor.Bottom, 0, -12),
                Image(Surfaces.Tag(Tone.Aqua)),
                Texts.Localized(TagStyle, "race.you").Inset(12, 0, 12, 2)));
    }
}
