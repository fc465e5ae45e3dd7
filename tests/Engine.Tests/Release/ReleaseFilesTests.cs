/*
 * Checks the desktop files that go out with the release, partly by reading them and partly by
 * running other programs on them. The first two tests parse the menu entry, the icons and the
 * description in process, with paths built by RepositoryFolder so that the checkout is what gets
 * read. The other two go through RunTool and pass on exit status 0, with the tool's own output as
 * the failure message. Their attributes skip them where the tools or the environment variable are
 * missing.
 */
using System.Diagnostics;
using System.Xml.Linq;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Imaging;

namespace TaxiShift.Engine.Tests.Release;

/// <summary>The files a player's desktop reads from the release, checked against what the game does.</summary>
public sealed class ReleaseFilesTests
{
    private static readonly string Entry = RepositoryFolder.File("packaging", "taxi-shift.desktop");

    /// <summary>
    /// Single throws unless exactly one line starts with the name and an equals sign, so a missing
    /// or repeated key fails the test. For "Icon=taxi-shift" the slice starts at 5 and gives
    /// "taxi-shift".
    /// </summary>
    private static string Key(string name) =>
        File.ReadLines(Entry).Single(l => l.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..];

    [Fact]
    public void The_menu_entry_names_the_window_class_and_an_icon_drawn_at_every_size_from_16_to_512()
    {
        Assert.Equal(new WindowRequest().ClassName, Key("StartupWMClass"));
        Assert.DoesNotContain(' ', Key("StartupWMClass"));
        Assert.Equal("taxi-shift", Key("Icon"));
        foreach (int size in new[] { 16, 22, 24, 32, 48, 64, 128, 256, 512 })
        {
            var icon = ImageDecoder.Decode(File.ReadAllBytes(RepositoryFolder.File("content", "icons", $"taxi-shift-{size}.png")), out var error);
            Assert.True(icon != null, error);
            Assert.Equal((size, size), (icon.Width, icon.Height));
        }
    }

    [Fact]
    public void The_description_launches_the_menu_entry_and_shows_screenshots_the_repository_keeps()
    {
        var component = XDocument.Load(RepositoryFolder.File("packaging", "io.taxishift.TaxiShift.metainfo.xml")).Root!;
        Assert.Equal("taxi-shift.desktop", component.Element("launchable")!.Value);
        var shots = component.Descendants("image").Select(i => i.Value).ToArray();
        Assert.NotEmpty(shots);
        foreach (var shot in shots)
        {
            // The prefix is a placeholder: what follows it must name a file in docs/screenshots.
            Assert.StartsWith("@SCREENSHOTS@/", shot);
            Assert.True(File.Exists(RepositoryFolder.File("docs", "screenshots", shot["@SCREENSHOTS@/".Length..])), $"no picture for {shot}");
        }
    }

    [ToolFact("desktop-file-validate", "desktop-file-utils")]
    public void The_menu_entry_passes_the_desktop_file_validator()
    {
        var (status, output) = RunTool("desktop-file-validate", Entry);
        Assert.True(status == 0, output);
    }

    [ReleaseCheckFact]
    public void The_release_archive_installs_starts_from_the_menu_entry_keeps_its_settings_and_reports_a_crash()
    {
        var (status, output) = RunTool("bash", RepositoryFolder.File("tests", "release", "check-release.sh"));
        Assert.True(status == 0, output);
    }

    private static (int Status, string Output) RunTool(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Both pipes are drained while the tool runs. A tool that filled an unread pipe would
        // block, and WaitForExit would then never return.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }
}
