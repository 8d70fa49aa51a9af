using System.Collections.Concurrent;

namespace Tavrin.Engine;

/// <summary>Sums what is playing for a sound device, whose thread reads it without locking or allocating.</summary>
public sealed class Mixer
{
    const int MostVoices = 48;

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly Voice[] voices = new Voice[MostVoices];
    readonly Limiter limiter = new();
    int count;

    /// <summary>Fills the block with the next mono samples, between -1 and 1, at <see cref="Sound.SampleRate"/>.</summary>
    public void Read(Span<float> block)
    {
        while (arrivals.TryDequeue(out var voice))
        {
            // In such a din nobody misses one more sound.
            if (count < MostVoices) voices[count++] = voice;
        }

        block.Clear();
        for (int i = count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block)) voices[i] = voices[--count];
        }

        limiter.Apply(block);
    }

    internal void Add(Playback playback) => arrivals.Enqueue(new Voice(playback));
}
