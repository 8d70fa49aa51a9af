/*
 * Sends the tone, less its lows, through parallel echoes, passes their sum through the smears in
 * series and adds the dry tone. Each stage owns a delay line that moves one sample per new time,
 * so the result must be read in order, and it has no end of its own.
 */
namespace Tavrin.Engine;

/// <summary>A warm, middling room: parallel echoes that lose their highs, then smeared in time.</summary>
public static class Reverb
{
    const float Feedback = 0.76f;
    const float Brightness = 0.55f;

    static readonly int[] echoLengths = [809, 877, 937, 1009, 1087, 1171];
    static readonly int[] smearLengths = [401, 317, 163];

    public static Signal InRoom(this Signal dry, float amount)
    {
        var send = dry.HighPass(250) * (amount / echoLengths.Length);
        var echoes = echoLengths.Select(length => Echo(send, length)).Aggregate((sum, echo) => sum + echo);
        return dry + smearLengths.Aggregate(echoes, Smear);
    }

    static Signal Echo(Signal input, int length)
    {
        float[] line = new float[length];
        float dulled = 0;
        int next = 0;
        return new(time =>
        {
            float echo = line[next];
            // Smoothing within the loop takes more of the highs on every round.
            dulled += (echo - dulled) * Brightness;
            line[next] = input.At(time) + dulled * Feedback;
            next = (next + 1) % length;
            return echo;
        });
    }

    static Signal Smear(Signal input, int length)
    {
        float[] line = new float[length];
        int next = 0;
        return new(time =>
        {
            // A lone 1 comes out as -0.5 at once, 0.75 one length later, then half as much each
            // time.
            float delayed = line[next], fed = input.At(time) + delayed / 2;
            line[next] = fed;
            next = (next + 1) % length;
            return delayed - fed / 2;
        });
    }
}
