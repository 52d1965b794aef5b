using System.Text.Json.Serialization;

namespace Tamblewick.Services;

/// <summary>One line of <c>analytics.jsonl</c>.</summary>
sealed record RecordedEvent(DateTime Time, string Name, IReadOnlyDictionary<string, string> Payload);

// Written at build time: serialising by reflection would emit and compile accessors at the first event.
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(RecordedEvent))]
partial class EngagementJson : JsonSerializerContext;
