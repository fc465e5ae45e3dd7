using System.Text;
using Raylib_cs;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Storage;

namespace TaxiShift.Engine.Desktop.Input;

/// <summary>
/// The player's own pad mappings: a controller-database text file in the config folder, handed to the
/// window's input after the window opens. A missing file is the usual case and says nothing; a file that
/// is not right says so in one warning, and the pads keep the mappings they have.
/// </summary>
public static class PadMappings
{
    public const string FileName = "gamecontrollerdb.txt";
    private const int MaxBytes = 4 << 20;

    public static void Load(string configFolder, GameLog log)
    {
        var path = Path.Combine(configFolder, FileName);
        if (!File.Exists(path) && !Directory.Exists(path)) return;
        string text;
        try
        {
            text = Encoding.UTF8.GetString(SmallFile.Read(path, MaxBytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"pad mappings: {path} could not be read ({e.Message}); the pads keep their own mappings");
            return;
        }
        var found = PadMappingText.Check(text);
        bool taken = found.Pads > 0 && Raylib.SetGamepadMappings(found.Mappings) > 0;
        if (found.BadLines > 0)
            log.Warning($"pad mappings: {path} line {found.FirstBadLine} is not a pad mapping (GUID,name,mapping list); {found.BadLines} such line(s) left out, {(taken ? found.Pads : 0)} pad(s) taken");
        else if (!taken)
            log.Warning($"pad mappings: {path} holds no mapping the window's input would take; the pads keep their own mappings");
        else log.Info($"pad mappings: {found.Pads} pad(s) from {path}");
    }
}
