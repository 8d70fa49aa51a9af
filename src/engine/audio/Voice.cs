namespace Tavrin.Engine;

/// <summary>The mixer's progress through one playback. Every change of level is a short ramp, since a jump is heard as a click.</summary>
sealed class Voice(Playback playback)
{
    const float RampSeconds = 0.008f;
    const float RampStep = 1 / (RampSeconds * Sound.SampleRate);

    int wait = Sound.SamplesIn(playback.Delay);
    int position = Sound.SamplesIn(playback.StartTime);
    float level, fade = 1;

    /// <summary>Adds the next samples to the block. False once the voice has ended.</summary>
    public bool MixInto(Span<float> block)
    {
        if (wait > 0 && playback.IsStopped) return false;
        int waited = Math.Min(wait, block.Length);
        wait -= waited;

        var sound = playback.Sound;
        // A sound that is not synthesised yet keeps time in silence and joins in when it is.
        short[]? samples = sound.Samples;
        float volume = samples is null ? 0 : playback.Volume;
        float fadeStep = 1 / (Math.Max(playback.FadeOut, RampSeconds) * Sound.SampleRate);
        // From its very start a one-shot needs no ramp, which would blunt its attack.
        if (position == 0 && !sound.Loops) level = volume;

        foreach (ref float mixed in block[waited..])
        {
            if (position >= sound.Length)
            {
                if (!sound.Loops) return false;
                position %= sound.Length;
            }

            fade -= fadeStep;
            if (fade <= 0) return false;
            level += Math.Clamp(volume - level, -RampStep, RampStep);
            if (samples is not null) mixed += samples[position] * (level * fade / short.MaxValue);
            position++;
        }

        return true;
    }
}
