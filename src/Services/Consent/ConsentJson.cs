using System.Text.Json.Serialization;

namespace TaxiShift.Services.Consent;

/// <summary>The consent answer's file format, made at build time so the game needs no reflection to read it.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ConsentRecord.Answer))]
internal sealed partial class ConsentJson : JsonSerializerContext;
