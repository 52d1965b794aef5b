using System.Text.Json.Serialization;

namespace Follower;

// Written at build time: reading by reflection would emit and compile accessors for every member at the first start.
[JsonSerializable(typeof(MissionSet))]
partial class MissionJson : JsonSerializerContext;
