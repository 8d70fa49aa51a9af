using System.Collections.Concurrent;

namespace Tavrin.AbTest;

/// <summary>Somewhere that A/B values come from.</summary>
public interface IAbTestSource
{
    ConcurrentDictionary<string, string>? GetValues();
}
