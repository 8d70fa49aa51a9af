using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Pelko;

namespace Tavrin.Cache;

/// <summary>The only types that a store's file can name, so that a doctored file creates nothing else.</summary>
sealed class CacheTypeBinder : ISerializationBinder
{
    static readonly Type[] storable =
    [
        typeof(CacheEntry), typeof(UserProfile), typeof(UserCredits), typeof(UserStats),
        typeof(UserAchievements), typeof(UserMessages), typeof(UserXpLevel), typeof(UserMissions),
    ];

    public Type BindToType(string? assemblyName, string typeName) =>
        Array.Find(storable, type => type.Name == typeName) ?? throw new JsonSerializationException($"{typeName} is not a stored type.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, BindToType(null, serializedType.Name).Name);
}
