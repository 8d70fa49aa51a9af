/*
 * Fills sheets with avatars, poses them and takes pictures, with checks beside them that would
 * catch missing items, still motions or absent effects. Sheet and Stand place characters on a grid
 * before the camera set up by Cast.Film, and Show photographs the sheet from the front and from
 * behind. Tests with more content than a sheet holds split it into pages and reuse the same
 * avatars, loading a new look or clip for each page.
 */
namespace Pelko.Tests.Avatars;

/// <summary>Wears everything and plays every motion and effect, for the tour's pictures. Missing content fails it.</summary>
public sealed class CastPictures
{
    /// <summary>
    /// One sheet holds 24 avatars. Sheet builds that many and the hat test cuts its pairs into
    /// pages of the same size, so both must use these values.
    /// </summary>
    const int Columns = 4, Rows = 6;

    [Fact]
    public void RandomLooksDifferAndSixOfThemStayWithinTheTriangleBudget() => Sandbox.Run(game =>
    {
        var cast = Sheet();
        foreach (var (i, avatar) in cast.Index())
        {
            avatar.Builder.Randomize();
            avatar.SetBadge(i % 10);
        }
        Show(game, cast, "cast-random");

        Assert.Distinct(cast.Select(avatar => avatar.Builder.GetValue()));
        // Averages over the 24 looks, leaving out disabled renderers and adding the hull's
        // indices, then multiplies by six for a full studio. The average keeps one heavy random
        // look from deciding the result.
        double triangles = cast.Average(avatar => avatar.SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled).Sum(renderer => (renderer.Mesh.Indices.Length + renderer.Mesh.HullIndexCount) / 3));
        Assert.InRange(triangles * 6, 20_000, 48_000);
    });

    [Fact]
    public void EveryHairdoGoesUnderEveryHat() => Sandbox.Run(game =>
    {
        var cast = Sheet();
        string[] hairdos = Styles("H"), hats = Styles("A");
        // Each hat is paired with each hairdo. Thirty pairs, for example, would give one page of
        // 24 and one of 6.
        foreach (var (page, pairs) in hats.SelectMany(hat => hairdos.Select(hair => (hat, hair))).Chunk(Columns * Rows).Index())
        {
            // Only the last page can be short, so avatars switched off here never need to come
            // back.
            foreach (var spare in cast.Skip(pairs.Length)) spare.SceneObject.SetActive(false);
            foreach (var (i, (hat, hair)) in pairs.Index())
            {
                // The place on the page varies the other choices. At i = 4 this gives skin 2, hair
                // variant 2, hat variant 2 and TEE4.
                cast[i].Builder.Load($"1-{1 + i % 3}-2-F:GAL0-H:{hair}{2 + i % 4}-A:{hat}{(i + 1) % 3}-T:TEE{i % 8}-B:SHO1-S:SNK0");
                // Load drops items it doesn't know without an error, so the value written back
                // shows whether the hairdo was really put on and kept under the hat.
                Assert.Contains($"-H:{hair}", cast[i].Builder.GetValue());
            }
            Show(game, cast, $"cast-hats-{page + 1}");
        }

        // Cuts off the variant, so BUN4 and its sister colours count once as BUN.
        string[] Styles(string part) => [.. cast[0].Builder.GetPart(part)!.Items.Select(item => item.Id[..3]).Distinct()];
    });

    [Fact]
    public void PortraitsShowEveryMoodAndBadge() => Sandbox.Run(game =>
    {
        List<(string Look, FaceMood Mood)> sitters = [.. Enum.GetValues<FaceMood>().Select(mood => (Cast.Otto, mood))];
        var faces = AvatarCatalogue.CloseUp.Parts[0].Items;
        // Takes one face from each run of five and shifts the place within the run: i = 3 gives 15
        // + 4 = 19, i = 9 gives 45. The catalogue therefore needs at least 46 faces. The hair
        // changes from SHO to BOB at the seventh sitter.
        sitters.AddRange(Enumerable.Range(0, 10).Select(i =>
            ($"1-{1 + i % 3}-1-F:{faces[i * 5 + (i + 1) % 5].Id}-H:{(i < 6 ? "SHO" : "BOB")}{i % 8}-T:HOD{i % 8}", FaceMood.Default)));
        Scenes.Instantiate(Ui.Canvas("Sheet").Holding(
            Ui.Solid(Tone.Grape.Lip),
            Ui.Grid(4, 250, 250, 12, sitters.Select(_ => AvatarPortrait.Create(out var _, 250, Tone.Aqua))).Inset(20, 40, 20, 500),
            Ui.Grid(5, 200, 182, 8, RankBadges.All.Select(Ui.Image)).Inset(20, 1440, 20, 20)));
        foreach (var (portrait, (look, mood)) in Scenes.FindAll<AvatarPortrait>().Zip(sitters))
        {
            portrait.Show(look);
            portrait.SetMood(mood);
        }
        game.Step(2);
        game.Picture("cast-portraits");
        // As many different textures as sitters means that each mood and each chosen face has a
        // picture of its own.
        Assert.Equal(sitters.Count, Scenes.FindAll<Avatar>().Select(avatar => avatar.Builder.GetFaceMeshRenderer()!.Material.Texture)
            .Distinct().Count());
    });

    [Theory]
    [InlineData("standing", 0)]
    [InlineData("fighting", 70)]
    [InlineData("running", 130)]
    [InlineData("posing", -8)]
    public void EveryClipMovesTheBody(string name, float yaw) => Sandbox.Run(game =>
    {
        var controller = name switch
        {
            "standing" => AvatarControllers.Standing,
            "fighting" => AvatarControllers.Fighting,
            "running" => AvatarControllers.Running,
            _ => AvatarControllers.Posing,
        };
        var states = controller.States.Where(state => state.Clip is not null && !IsShownElsewhere(state)).ToArray();
        const int Frames = 6, Lines = 9;
        Cast.Film(height: 26, centre: 0);
        // Each of the nine lines shows one state at six moments. The division i / Frames is a
        // whole number and gives the line, the remainder the moment.
        var cast = Enumerable.Range(0, Frames * Lines).Select(i => Stand(i % Frames - 2.55f, 3.6f - i / Frames, 2.38f, 2.85f, controller))
            .ToArray();
        foreach (var (page, chunk) in states.Chunk(Lines).Index())
        {
            foreach (var (i, avatar) in cast.Index())
            {
                // Set both ways for each page, so lines left empty by a short page are hidden.
                avatar.SceneObject.SetActive(i / Frames < chunk.Length);
                if (i / Frames >= chunk.Length) continue;
                avatar.Builder.Load(i / Frames % 2 == 0 ? Cast.Mika : Cast.Otto);
                avatar.Builder.SetBoxingGloves(name == "fighting");
                avatar.Node.LocalEulerAngles = new Vector3(0, yaw, 0);
                // Starts the six at 0.15/6, 1.15/6 and so on up to 5.15/6 of the clip, from about
                // 0.03 to 0.86, so neither end of it is shown.
                avatar.Animator.animator.Play(chunk[i / Frames].Name, (i % Frames + 0.15f) / Frames);
                // The flag has to agree with the state played, so it is true for Running and Lose
                // alone.
                if (name == "running") avatar.Animator.animator.SetBool("isRunning", chunk[i / Frames].Name is "Running" or "Lose");
            }
            game.Step();
            game.Picture($"motion-{name}-{page + 1}");
            // At least two of the six moments must differ in the left hand or the left foot; a
            // clip that moves neither fails.
            Assert.All(cast.Take(chunk.Length * Frames).Chunk(Frames), line =>
                Assert.True(line.Select(avatar => (avatar.Builder.lhandParent.LocalPosition, avatar.Builder.lfootParent.LocalPosition))
                    .Distinct().Count() > 1));
        }
        Assert.False(game.HasLogged("Missing"));

        // Decides by the order of the controller's states: for "standing", Punch and whatever
        // follows it are left out. For "fighting", the named states are skipped. The other sheets
        // keep all that have a clip.
        bool IsShownElsewhere(AnimatorState state) => name switch
        {
            "standing" => !controller.States.TakeWhile(earlier => earlier.Name != "Punch").Contains(state),
            "fighting" => state.Name is "Appear" or "Buzz" or "Think" or "Correct" or "Electrocute",
            _ => false,
        };
    });

    [Theory]
    [InlineData("quiz")]
    [InlineData("duel")]
    [InlineData("race")]
    public void EveryEffectShowsSomething(string name) => Sandbox.Run(game =>
    {
        Action<AvatarFXPlayer>[] moments = name switch
        {
            "quiz" =>
            [
                fx => fx.Appear(), fx => fx.Buzz(1), fx => fx.AddPoints(3, "FAST"),
                fx => fx.AddPoints(-1), fx => fx.Eliminated(), fx => fx.Disappear(),
            ],
            "duel" =>
            [
                fx => fx.GetHit(), fx => fx.GetKO(), fx => fx.SetFinishHimMode(true),
                fx => fx.HappyEmote(), fx => fx.HeartEmote(), fx => fx.ClapEmote(),
            ],
            _ =>
            [
                fx => fx.FirstBoost(), fx => fx.Boost(), fx => fx.Win(), fx => fx.LoseByTime(),
                fx => fx.GoodAnswer(), fx => fx.BadAnswer(),
            ],
        };
        Cast.Film(height: 12.5f, centre: 0.6f, pitch: 12);
        // Two columns and three rows: i = 5 stands at column 0.5 and row 0.7 - 2 = -1.3.
        foreach (var (i, moment) in moments.Index())
            moment(Stand(i % 2 - 0.5f, 0.7f - i / 2, 3.2f, 4.1f, AvatarControllers.Standing).FXPlayer);
        game.Wait(0.1f);
        // Checked a tenth of a second in, while short effects are still alive. The total must
        // reach one live system for each moment.
        Assert.True(Scenes.FindAll<ParticleSystem>().Count(system => system.IsAlive) >= moments.Length);
        game.Strip($"effects-{name}", frames: 6, interval: 0.15f);
    });

    static Avatar[] Sheet()
    {
        Cast.Film(height: 15.6f, centre: 0);
        return [.. Enumerable.Range(0, Columns * Rows)
            .Select(i => Stand(i % Columns - 1.5f, 2.02f - i / Columns, 2.1f, 2.56f, AvatarControllers.Posing))];
    }

    /// <summary>
    /// Column and row count in steps of width and height and may be fractions, which is how callers
    /// centre the grid around the origin.
    /// </summary>
    static Avatar Stand(float column, float row, float width, float height, AnimatorController controller)
    {
        var avatar = Cast.Spawn(controller: controller);
        avatar.Node.Position = new Vector3(column * width, row * height, 0);
        return avatar;
    }

    static void Show(TestGame game, Avatar[] cast, string name)
    {
        foreach (var (side, yaw) in new[] { ("", 14), ("-behind", 150) })
        {
            foreach (var avatar in cast)
            {
                // The pose is started anew for each side, so both pictures show the same one.
                avatar.Animator.animator.Play("Idle");
                avatar.Node.LocalEulerAngles = new Vector3(0, yaw, 0);
            }
            game.Step();
            game.Picture(name + side);
        }
    }
}
