/*
 * Checks which controller mapping lines are accepted and how a faulty mapping file is reported.
 * PadMappingText.Check works on text alone and returns counts, the first bad line and the accepted
 * mappings. PadMappings.Load looks for its file in a folder and reports trouble through the log,
 * so that test counts warnings.
 */
using TaxiShift.Engine.Desktop.Input;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Tests.Input;

public sealed class PadMappingTests
{
    private const string Pad = "030000005e0400008e02000010010000,Wireless Pad,a:b0,b:b1,x:b2,y:b3,leftx:a0,lefty:a1,lefttrigger:a2,righttrigger:a5,dpup:h0.1,+righty:+a4,platform:Linux,";

    /// <summary>
    /// The rejected rows each break one rule: 31 GUID digits instead of 32, a digit outside hex, an
    /// empty name, no control besides the platform, an empty field in the middle, a field with no
    /// colon or with two, and binary text. The second row shows that the last comma is optional.
    /// </summary>
    [Theory]
    [InlineData(Pad, true)]
    [InlineData("030000005e0400008e02000010010000,Old Pad,a:b0,b:b1", true)]
    [InlineData("030000005e0400008e0200001001000,Short Guid,a:b0,", false)]
    [InlineData("030000005e0400008e0200001001000g,Not Hex,a:b0,", false)]
    [InlineData("030000005e0400008e02000010010000,,a:b0,", false)]
    [InlineData("030000005e0400008e02000010010000,No Controls,platform:Linux,", false)]
    [InlineData("030000005e0400008e02000010010000,Broken,a:b0,,b:b1", false)]
    [InlineData("030000005e0400008e02000010010000,Broken,ab0,", false)]
    [InlineData("030000005e0400008e02000010010000,Broken,a:b:0,", false)]
    [InlineData("\u0089PNG\u001a\u0000", false)]
    public void Only_lines_of_the_controller_database_form_are_taken(string line, bool taken)
    {
        var found = PadMappingText.Check(line);
        Assert.Equal(taken ? 1 : 0, found.Pads);
        Assert.Equal(taken ? 0 : 1, found.BadLines);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_the_first_bad_line_is_named()
    {
        // Line numbers start at 1 and count skipped lines: comment 1, blank 2, Pad 3, so the first
        // bad line is 4.
        var found = PadMappingText.Check($"# my pads\n\n{Pad}\r\nnot a pad\n{Pad.Replace("Wireless", "Other")}\nstill not\n");
        Assert.Equal((2, 2, 4), (found.Pads, found.BadLines, found.FirstBadLine));
        // Two parts also means no line break after the last mapping, which would give a third.
        Assert.Equal(2, found.Mappings.Split('\n').Length);
        Assert.DoesNotContain('\r', found.Mappings);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("folder")]
    [InlineData("none")]
    public void A_file_that_is_not_right_gives_one_warning_and_a_missing_one_none(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("taxi-pads").FullName;
        try
        {
            var path = Path.Combine(folder, PadMappings.FileName);
            // Byte 10 is a line feed, so this holds two bad lines and must still give a single
            // warning.
            if (kind == "garbage") File.WriteAllBytes(path, new byte[] { 0x89, 0x50, 0x4e, 0x47, 0, 1, 2, 10, 0xff, 0xfe, 10 });
            if (kind == "folder") Directory.CreateDirectory(path);
            var warnings = new List<string>();
            var log = new GameLog((level, text) => { if (level >= LogLevel.Warning) warnings.Add(text); });

            PadMappings.Load(folder, log);

            Assert.Equal(kind == "none" ? 0 : 1, warnings.Count);
            if (kind != "none") Assert.Contains(path, warnings[0]);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
