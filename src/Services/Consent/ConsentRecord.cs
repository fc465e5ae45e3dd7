using System.Text.Json;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Services.Consent;

/// <summary>
/// The player's consent answer, kept in its own small file in the data folder so it holds across runs.
/// Written through a temporary file, so a crash never leaves half an answer; an unreadable file counts
/// as no answer (the form is simply asked again).
/// </summary>
public sealed class ConsentRecord
{
    public const string FileName = "ad-consent.json";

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
            var answer = JsonSerializer.Deserialize<Answer>(File.ReadAllText(path));
            return answer is { Status: ConsentState.Obtained or ConsentState.NotRequired } ? answer : none;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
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
            File.WriteAllText(temp, JsonSerializer.Serialize(answer));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"could not keep the consent answer in {path}: {e.Message}");
        }
    }
}
