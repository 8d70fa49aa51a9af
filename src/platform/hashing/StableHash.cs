namespace Tavrin.Platform;

/// <summary>A string hash that is the same in every run, for cache keys and error codes.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        int even = 5381, odd = 5381;
        for (int i = 0; i < text.Length; i++)
        {
            ref int lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = unchecked(lane * 33) ^ text[i];
        }
        return unchecked(even + odd * 1566083941);
    }
}
