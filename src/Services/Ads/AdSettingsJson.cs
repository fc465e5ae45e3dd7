using System.Text.Json;
using System.Text.Json.Serialization;

namespace TaxiShift.Services.Ads;

/// <summary>
/// The ads.json format, made at build time so the game needs no reflection to read it. The settings keep
/// settable properties: made this way, init-only ones would lose their defaults when the file leaves them out.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AdSettings))]
internal sealed partial class AdSettingsJson : JsonSerializerContext;
