/*
 * Checks the avatar's effects, motions and sounds, and the damage label of the energy bar. Each
 * test triggers moments through FXPlayer, Animator or AudioPlayer, lets game time run and then
 * reads the scene, the animator's state or the sounds that started. The times waited are part of
 * the rule under test: they fall just after a motion or effect must have ended, or while it must
 * still hold.
 */
namespace Pelko.Tests.Avatars;

public sealed class AvatarPlayersTests
{
    /// <summary>
    /// Nine points are drawn twice as large as none, 1.2 against 0.6, and a loss is no smaller than
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(2, "+2", 0.8333f)]
    [InlineData(9, "+9", 1.2f)]
    [InlineData(0, "0", 0.6f)]
    [InlineData(-1, "-1", 0.6f)]
    public void PointsFloatAboveTheHeadAtASizeThatGrowsWithThem(int points, string text, float size) => Sandbox.Run(_ =>
    {
        Cast.Spawn().FXPlayer.AddPoints(points, "FAST");
        // The extra word appears only with points gained; for 0 and -1 the number stands alone.
        Assert.Equal(points > 0 ? [text, "FAST"] : [text], Scenes.FindAll<Label>().Select(label => label.Text));
        Assert.Equal(size, Effect("Points")!.LocalScale.X, 0.001);
        // Zero counts with the losses here and brings the lightning too.
        Assert.Equal(points <= 0, Effect("Lightning") is not null);
    });

    /// <summary>
    /// Halves go to the even number: 12.5 becomes 12 and 13.5 becomes 14. The sign is the
    /// typographic minus, not a hyphen, so a text typed with a hyphen would not match.
    /// </summary>
    [Theory]
    [InlineData(12.5f, -1, "−12")]
    [InlineData(13.5f, 1, "−14")]
    public void DamagesShowRoundedUnderTheFightersEnergyAndThenGo(float damages, int side, string text) => Sandbox.Run(game =>
    {
        Scenes.Instantiate(Ui.Canvas("Hud").Holding(EnergyBar.Template(out var energy, side, Tone.Aqua).At(Anchor.Top, 0, -200)));
        game.Step();
        energy.ShowBlow(damages);
        game.Wait(0.3f);
        var blow = Scenes.FindAll<Label>().Single(label => label.SceneObject.Name == "Damages");
        Assert.Equal(text, blow.Text);
        // The label may overlap the bar by at most 30 units and must not touch the portrait.
        Assert.True(blow.RectNode.WorldRect.Max.Y <= energy.RectNode.WorldRect.Min.Y + 30 && blow.Color.A > 0.5f);
        Assert.True(blow.RectNode.WorldRect.Intersect(energy.Portrait.RectNode.WorldRect).IsEmpty);
        game.Wait(1);
        Assert.Equal(0, blow.Color.A);
    });

    [Fact]
    public void NoEffectIsLeftBehind() => Sandbox.Run(game =>
    {
        var effects = Cast.Spawn().FXPlayer;
        // Counted after the spawn, so the character itself is part of the baseline.
        int before = Count(Scenes.Active.Node);
        // Boost and the finishing mode are started twice. A second start must not leave an effect
        // that the single stop below can't reach.
        Action[] moments =
        [
            effects.Appear, effects.ReAppear, effects.Eliminated, effects.Disappear, effects.GetKO, effects.Win, effects.LoseByTime,
            effects.GoodAnswer, effects.BadAnswer, effects.HappyEmote, effects.SadEmote, effects.HeartEmote, effects.ClapEmote,
            effects.FirstBoost, effects.StopBoosting, effects.Boost, effects.Boost, () => effects.Buzz(1), effects.GetHit,
            () => effects.AddPoints(1), () => effects.AddPoints(-1),
            () => effects.SetFinishHimMode(true), () => effects.SetFinishHimMode(true),
        ];
        foreach (var moment in moments) moment();
        game.Wait(16);
        // Boosting and the finishing mode last until they are stopped, so something must still be
        // there after 16 seconds, when the passing effects have gone.
        Assert.True(Count(Scenes.Active.Node) > before);

        effects.StopBoosting();
        effects.SetFinishHimMode(false);
        game.Step();
        Assert.Equal(before, Count(Scenes.Active.Node));

        static int Count(SceneNode node) => 1 + node.Children.Sum(Count);
    });

    [Fact]
    public void EveryBlowOfACombinationIsSeenToLandAboutWhenItsDamageDoes() => Sandbox.Run(game =>
    {
        var fighter = Cast.Spawn(controller: AvatarControllers.Fighting).Animator;
        List<(string Clip, double Time)> impacts = [];
        List<double> hits = [];
        fighter.animator.ClipEvent += clip => impacts.Add((clip.Name, Time.Elapsed));
        for (int i = 0; i < 3; i++)
        {
            // The third blow is the final one, and each starts only 0.3 seconds after the last, so
            // they run into one another.
            if (i < 2) fighter.Punch(10, () => hits.Add(Time.Elapsed));
            else fighter.FinalPunch(10, () => hits.Add(Time.Elapsed));
            game.Wait(0.3f);
        }
        game.Wait(2);

        Assert.Equal((3, 3), (impacts.Count, hits.Count));
        Assert.Equal("Mma Kick", impacts[2].Clip);
        // Pairs the first impact with the first damage and so on. The counts are compared earlier
        // because Zip would silently ignore a surplus.
        Assert.All(impacts.Zip(hits), blow => Assert.Equal(blow.Second, blow.First.Time, 0.2));
    });

    [Fact]
    public void TheEndOfAQuestionNeitherCutsAReactionShortNorRaisesAKnockedOutFighter() => Sandbox.Run(game =>
    {
        var player = Cast.Spawn().Animator;
        player.Electrocute();
        // Called straight after the reaction starts; a second later the reaction must still be
        // playing.
        player.Idle();
        game.Wait(1);
        Assert.Equal("Electrocute", player.animator.State.Name);

        player.SetController(AvatarControllers.Fighting);
        player.GetHit(10);
        player.Idle();
        player.GetKO();
        // A wrong answer after the knock-out must not replace it: five seconds on, the fighter is
        // still in the dazed state.
        player.Wrong();
        game.Wait(5);
        Assert.Equal("Dazed", player.animator.State.Name);
    });

    [Fact]
    public void ARunnerGetsUpFromAFallButOnlyAResetEndsAFreeFall() => Sandbox.Run(game =>
    {
        var runner = Cast.Spawn(controller: AvatarControllers.Running).Animator;
        runner.Run(0);
        runner.Fall();
        game.Wait(3.1f);
        Assert.Equal("Running", runner.animator.State.Name);

        runner.FreeFall();
        // Losing by time is ignored during a free fall, whereas the plain fall above ended by
        // itself within 3.1 seconds.
        runner.LoseByTime();
        game.Wait(1);
        Assert.Equal("FreeFall", runner.animator.State.Name);

        runner.ResetToStart();
        game.Wait(1);
        Assert.Equal("OnMarks", runner.animator.State.Name);
    });

    /// <summary>
    /// The sounds are listed in the order they started. The same four calls give five sounds for
    /// the local character but two for another, without applause or theme.
    /// </summary>
    [Theory]
    [InlineData(true, "kx4_applause_medium kx4_applause_medium kx4_popup_chat kx4_answer_good super_win_theme")]
    [InlineData(false, "kx4_teleport_in kx4_popup_chat")]
    public void ApplauseAndMusicAreForThePlayersOwnCharacter(bool isLocal, string expected) => Sandbox.Run(game =>
    {
        AudioController.Register(SoundCatalogue.Create());
        List<string> heard = [];
        AudioController.SoundStarted += heard.Add;
        var sounds = Cast.Spawn().AudioPlayer;
        // Set before the first sound, because it decides which ones are chosen.
        sounds.IsLocal = isLocal;
        sounds.Appear();
        sounds.AddPoints(-1);
        sounds.GoodAnswer();
        sounds.Win();
        game.Wait(2);
        Assert.Equal(expected, string.Join(' ', heard));
    });

    /// <summary>
    /// Looks only at the direct children of the scene's root, where these effects are placed, and
    /// gives null when there is none.
    /// </summary>
    static SceneNode? Effect(string name) => Scenes.Active.Node.Children.FirstOrDefault(child => child.SceneObject.Name == name);
}
