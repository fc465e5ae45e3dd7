using System.Text.Json;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Storage;

namespace TaxiShift.Services.Consent;

/// <summary>
/// The player's consent answer, kept in its own small file in the data folder so it holds across runs.
/// Written through a temporary file, so a crash never leaves half an answer; an unreadable file counts
/// as no answer (the form is simply asked again).
/// </summary>
public sealed class ConsentRecord
{
    public const string FileName = "ad-consent.json";

    /// <summary>An answer is a few dozen bytes; anything much bigger is not one.</summary>
    public const int MaxBytes = 4096;

    private readonly string? path;
    private readonly GameLog log;

    public ConsentRecord(string? dataFolder, GameLog log)
    {
        path = dataFolder == null ? null : Path.Combine(dataFolder, FileName);
        this.log = log;
    }

    public sealed record Answer(ConsentState Status, bool Personalised);

    public Answer Read()
    {
        var none = new Answer(ConsentState.Unknown, false);
        if (path == null || !File.Exists(path)) return none;
        try
        {
            var answer = JsonSerializer.Deserialize(SmallFile.Read(path, MaxBytes), ConsentJson.Default.Answer);
            return answer is { Status: ConsentState.Obtained or ConsentState.NotRequired } ? answer : none;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Warning($"{path} is unreadable ({e.Message}); consent will be asked again");
            return none;
        }
    }

    public void Write(Answer answer)
    {
        if (path == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temp = path + ".tmp";
            File.WriteAllBytes(temp, JsonSerializer.SerializeToUtf8Bytes(answer, ConsentJson.Default.Answer));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"could not keep the consent answer in {path}: {e.Message}");
        }
    }
}
