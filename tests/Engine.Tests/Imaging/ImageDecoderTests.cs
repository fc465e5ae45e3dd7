using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Tests.Imaging;

/// <summary>
/// The promotion pictures and icons as the decoder meets them. Each fixture is 8×6: red on the left
/// half, blue on the right (the 1-bit one black and white), written in the format its name says.
/// </summary>
public sealed class ImageDecoderTests
{
    public static TheoryData<string, byte, byte, byte, byte> Readable => new()
    {
        // file, then the right half's red, blue and alpha and the left half's red
        { "baseline.jpg", 0, 255, 255, 255 },
        { "progressive.jpg", 0, 255, 255, 255 },
        { "interlaced.png", 0, 255, 255, 255 },
        { "onebit.png", 255, 255, 255, 0 },
        { "rgba16.png", 0, 255, 128, 255 },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void Pictures_of_every_format_the_game_may_be_sent_come_out_the_right_way_round(string file, byte rightRed, byte rightBlue, byte rightAlpha, byte leftRed)
    {
        var picture = ImageDecoder.Decode(Read(file), out var error);

        Assert.True(picture != null, error);
        Assert.Equal((8, 6), (picture.Width, picture.Height));
        // JPEG is lossy: a few steps either way is the same colour.
        AssertNear(leftRed, Pixel(picture, 1, 2)[0]);
        AssertNear(rightRed, Pixel(picture, 6, 4)[0]);
        AssertNear(rightBlue, Pixel(picture, 6, 4)[2]);
        AssertNear(rightAlpha, Pixel(picture, 6, 4)[3]);
    }

    public static TheoryData<string, string> Refused => new()
    {
        { "too-wide.png", "bad image size 5000×1" },
        { "truncated.png", "damaged" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Pictures_outside_our_limits_or_cut_short_are_refused_with_a_reason(string file, string reason)
    {
        Assert.Null(ImageDecoder.Decode(Read(file), out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Other_formats_the_library_could_read_are_not_taken()
    {
        var gif = "GIF89a"u8.ToArray().Concat(new byte[64]).ToArray();
        var bigger = new byte[ImageDecoder.MaxBytes + 1];
        Read("baseline.jpg").CopyTo(bigger, 0);

        Assert.Null(ImageDecoder.Decode(gif, out var notOurs));
        Assert.Null(ImageDecoder.Decode(bigger, out var tooBig));
        Assert.Equal("not a PNG or JPEG picture", notOurs);
        Assert.Contains("too large", tooBig);
    }

    private static byte[] Read(string file) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Imaging", "Pictures", file));

    private static ReadOnlySpan<byte> Pixel(Texture picture, int x, int y) => picture.Pixels.AsSpan((y * picture.Width + x) * 4, 4);

    private static void AssertNear(byte expected, byte actual) =>
        Assert.True(Math.Abs(expected - actual) <= 8, $"expected about {expected}, got {actual}");
}
