using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tavrin.Platform;

/// <summary>The client's JSON: members bind by name, numbers may come as text, null keeps the default, no text names a type.</summary>
public static class Json
{
    static readonly ConcurrentDictionary<Type, Task> prepared = [];

    static readonly JsonSerializerSettings writing = new() { ContractResolver = ReflectingResolver.Instance };

    static readonly JsonSerializerSettings reading = new()
    {
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        ContractResolver = ReflectingResolver.Instance,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, writing);

    /// <summary>The default for a blank text; throws <see cref="JsonException"/> when the text is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? text) => string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text, reading);

    /// <summary>False for a blank text, for "null" and for a text that is not a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text);
            return value is not null && !string.IsNullOrWhiteSpace(text);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>
    /// Reads a made-up <typeparamref name="T"/>, with one of each list's items, in the background: the first reading of a kind of
    /// record looks its members up and compiles what handles them, which would otherwise hold up the frame that receives it.
    /// </summary>
    public static Task Prepare<T>() => prepared.GetOrAdd(typeof(T), type => Task.Run(() =>
    {
        try
        {
            _ = Read<T>(Sample(type, depth: 0));
        }
        catch (JsonException)
        {
            // A record that cannot be made up is read unprepared.
        }
    }));

    static string Sample(Type type, int depth)
    {
        const int Deepest = 6;
        if (depth > Deepest) return "null";
        return ReflectingResolver.Instance.ResolveContract(type) switch
        {
            JsonObjectContract record => "{" + string.Join(",", record.Properties
                .Where(member => member is { Writable: true, Ignored: false, PropertyType: not null })
                .Select(member => $"{JsonConvert.ToString(member.PropertyName)}:{Sample(member.PropertyType!, depth + 1)}")) + "}",
            JsonArrayContract { CollectionItemType: { } item } => $"[{Sample(item, depth + 1)}]",
            _ => "null",
        };
    }

    /// <summary>
    /// Reaches members and constructors by reflection. The library would otherwise compile a method for each member of each record
    /// that it first meets, which held up a frame by tens of milliseconds whenever the game received a kind of record the first time.
    /// </summary>
    sealed class ReflectingResolver : DefaultContractResolver
    {
        public static readonly ReflectingResolver Instance = new();

        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

        protected override JsonObjectContract CreateObjectContract(Type objectType) => Construct(base.CreateObjectContract(objectType));

        protected override JsonArrayContract CreateArrayContract(Type objectType) => Construct(base.CreateArrayContract(objectType));

        protected override JsonDictionaryContract CreateDictionaryContract(Type objectType) =>
            Construct(base.CreateDictionaryContract(objectType));

        static T Construct<T>(T contract) where T : JsonContract
        {
            var created = contract.CreatedType;
            if (contract.DefaultCreator is not null && !created.IsAbstract && !created.IsInterface
                && (created.IsValueType || created.GetConstructor(Type.EmptyTypes) is not null))
                contract.DefaultCreator = () => Activator.CreateInstance(created, nonPublic: true)!;
            return contract;
        }
    }
}
