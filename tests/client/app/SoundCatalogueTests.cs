/*
 * Holds the sound catalogue to its list of ids and each synthesised sound to limits on peak,
 * offset, loudness and ending. The ids feed the theory, so each sound is a test case of its own,
 * built afresh and measured in chunks of a tenth of a second.
 */
namespace Pelko.Tests;

public sealed class SoundCatalogueTests
{
    public static TheoryData<string> Ids { get; } = [.. SoundCatalogue.Create().Select(sound => sound.Id)];

    [Fact]
    public void EveryIdHasASound()
    {
        // A field whose name ends in "Stem" stands for three ids, its value followed by 1, 2 and
        // 3. The catalogue side is not made distinct below, so a sound listed twice fails.
        var ids = typeof(SoundIds).GetFields()
            .SelectMany(field => (field.Name.EndsWith("Stem") ? ["1", "2", "3"] : new[] { "" }).Select(end => field.GetValue(null) + end));

        Assert.Equal(ids.Distinct().Order(), SoundCatalogue.Create().Select(sound => sound.Id).Order());
    }

    [Theory, MemberData(nameof(Ids))]
    public void ASoundIsCleanAndInBalance(string id)
    {
        var sound = SoundCatalogue.Create().Single(sound => sound.Id == id);
        sound.Synthesise();
        float[] samples = [.. sound.Samples!.Select(sample => (float)sample / short.MaxValue)];
        int moment = Sound.SamplesIn(0.1f);
        float[] levels = [.. samples.Chunk(moment).Select(Decibels)];

        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.InRange(levels.Max(), -30, -10);
        if (sound.Loops)
        {
            // The seam is neither a jump nor a gap.
            float[] before = samples[^100..];
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5f * before.Zip(before.Skip(1), (a, b) => Math.Abs(a - b)).Max());
            Assert.InRange(Math.Min(levels[0], levels[^1]), levels[1..^1].Min() - 3, 0);
        }
        else
        {
            // A sound that does not loop starts near zero, to avoid a click, and its last
            // twentieth of a second lies over 35 dB below its loudest chunk.
            Assert.InRange(samples[0], -0.01f, 0.01f);
            Assert.True(Decibels(samples[^(moment / 2)..]) < levels.Max() - 35, "It is cut off before it has died away.");
        }
    }

    /// <summary>
    /// The mean square in decibels relative to full scale: samples of 0.1 throughout give 0.01, or
    /// -20 dB.
    /// </summary>
    static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
