/*
 * Checks the visual effects by what they put on screen: sprites are painted to a bitmap and
 * searched pixel by pixel, sheet animations are read as a string of frame numbers, and a pulse is
 * measured at its middle. Sheet builds an animator over six blank sprites, and FramesShown steps
 * the game and notes which of them is showing.
 */
namespace Pelko.Tests.App;

public sealed class EffectTests
{
    /// <summary>A sprite drawn as its outline loses whatever it paints outside it.</summary>
    [Fact]
    public void EveryOutlinedSpriteIsClearOutsideItsOutline()
    {
        var floor = Backdrops.Floor(5, Tone.Aqua.Base, Tone.Grape.Base).Get<SpriteRenderer>()!.Sprite!;
        foreach (var sprite in new[] { EffectSprites.Glow, EffectSprites.Bulb, EffectSprites.Beam, floor })
        {
            var outline = sprite.Outline!;
            // Clamping to the sprite's box changes any point outside it, so equality means that
            // the point lies within.
            Assert.All(outline, point => Assert.True(point == Vector2.Clamp(point, Vector2.Zero, sprite.Size), $"{point} is outside the box"));
            using var bitmap = Raster.Of(sprite, sprite.Size, 1).Paint();
            int outside = 0, lit = 0;
            for (int y = 0; y < bitmap.Height; y++)
                for (int x = 0; x < bitmap.Width; x++)
                {
                    // A pixel is judged by its centre, hence the half added to each coordinate.
                    if (Inside(outline, new Vector2(x + 0.5f, y + 0.5f))) continue;
                    outside++;
                    if (bitmap.GetPixel(x, y).Alpha > 0) lit++;
                }
            // The outline must leave out more than a tenth of the box, which also keeps the check
            // for lit pixels from passing with nothing to look at.
            Assert.True(outside > bitmap.Width * bitmap.Height / 10, $"The outline of a {sprite.Size} sprite saves little");
            Assert.Equal(0, lit);
        }

        // Clockwise with y down, as the outlines go.
        static bool Inside(Vector2[] polygon, Vector2 point) => polygon.Select((corner, i) => (corner, next: polygon[(i + 1) % polygon.Length]))
            .All(edge => (edge.next.X - edge.corner.X) * (point.Y - edge.corner.Y) - (edge.next.Y - edge.corner.Y) * (point.X - edge.corner.X) >= 0);
    }

    /// <summary>
    /// The last frame is exclusive: 0 to 4 shows 0, 1, 2, 3 and then nothing, or starts over when
    /// looping. A first frame above the last plays backwards, and double speed shows every other
    /// frame in the same samples. The sheet has six sprites, so 4 to 9 ends after 5.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false, 1, "0123--")]
    [InlineData(0, 4, true, 1, "012301")]
    [InlineData(4, 0, false, 1, "4321--")]
    [InlineData(0, 4, false, 2, "02----")]
    [InlineData(4, 9, false, 1, "45----")]
    public void ASheetPlaysUpToItsLastFrame(int first, int last, bool loop, float speed, string expected) => Sandbox.Run(game =>
    {
        var animator = Sheet(new SpriteAnimator.SpriteAnimationData { FirstFrame = first, LastFrame = last, Loop = loop, FrameRate = 10 });
        animator.Speed = speed;
        animator.Play("name");
        Assert.Equal(expected, FramesShown(game, animator, expected.Length));
    });

    [Fact]
    public void AChainHoldsItsLastFrameThroughTheDelayAndAnnouncesOnlyChanges() => Sandbox.Run(game =>
    {
        var animator = Sheet(
            new() { Name = "A", LastFrame = 2, FrameRate = 10, NextAnimation = "B", NextAnimationDelay = 0.28f },
            new() { Name = "B", FirstFrame = 4, LastFrame = 5, Loop = true, ScaleMode = SpriteAnimator.ScaleMode.Additive });
        List<string> played = [];
        animator.OnAnimationPlay += animation => played.Add(animation.Name);
        // Stopping with nothing playing and playing A twice must both go unannounced, so A is
        // heard once.
        animator.Stop();
        animator.Play("A");
        animator.Play("A");

        // A plays frames 0 and 1 for 0.2 s and holds 1 for 0.28 s more. B therefore starts at 0.48
        // s, between the samples at about 0.43 and 0.53 s, and loops on its only frame, 4.
        Assert.Equal("0111144", FramesShown(game, animator, 7));
        Assert.Equal(["A", "B"], played);
        Assert.Equal(new Vector3(2), animator.Node.LocalScale);
    });

    [Fact]
    public void APulseSwellsAndFadesThenStartsAgain() => Sandbox.Run(game =>
    {
        var ring = Ui.Image(EffectSprites.Glow).Size(25).With(new PulseEffect()).As(out Image image);
        Scenes.Instantiate(Ui.Canvas("canvas").Holding(ring));
        // The second round finds the same size and opacity a second later, which shows that the
        // pulse has begun again from its start.
        for (int pulse = 0; pulse < 2; pulse++)
        {
            game.Wait(0.5f);
            Assert.Equal(75, ring.RectNode.SizeDelta.X, tolerance: 8);
            Assert.Equal(0.5f, image.Color.A, tolerance: 0.08f);
            game.Wait(0.5f);
        }
    });

    static SpriteAnimator Sheet(params SpriteAnimator.SpriteAnimationData[] animations)
    {
        // The sprites paint nothing and are told apart only by their place in the array, which
        // gives the digit in FramesShown.
        var sprites = Enumerable.Range(0, 6).Select(_ => Sprite.Painted(1, 1, _ => { })).ToArray();
        var animator = new SpriteAnimator { Sprites = sprites, animations = [.. animations], spriteRenderer = new SpriteRenderer() };
        Scenes.Instantiate(new SceneObject("sheet").With(animator.spriteRenderer).With(animator));
        return animator;
    }

    /// <summary>One digit for each tenth of a second, and a dash where nothing shows.</summary>
    static string FramesShown(TestGame game, SpriteAnimator animator, int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        // The first sample is taken after a single frame, just after the animation starts; the
        // later ones follow three frames apart.
        game.Step(i == 0 ? 1 : 3);
        return animator.spriteRenderer!.Sprite is { } sprite ? $"{Array.IndexOf(animator.Sprites!, sprite)}" : "-";
    }));
}
