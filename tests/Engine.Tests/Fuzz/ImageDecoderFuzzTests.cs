/*
 * Tests ImageDecoder from two sides: damaged or random bytes must give either a complete texture
 * or a null with a reason, and anything PngEncoder writes must decode to the same pixels. An
 * exception from the decoder fails a case too, since nothing here catches it.
 */
using CsCheck;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Rendering;
using TaxiShift.Fuzzing;

namespace TaxiShift.Engine.Tests.Fuzz;

public sealed class ImageDecoderFuzzTests
{
    private static readonly byte[] Shipped = File.ReadAllBytes(Path.Combine(ContentFolder.Locate(), "promo", "img", "citybus.png"));

    // A downloaded picture may be anything: it decodes to a whole texture, or it is refused with a reason.
    [Fact]
    public void Any_damaged_picture_decodes_whole_or_is_refused_with_a_reason()
    {
        // A 3×2 picture needs 3 × 2 × 4 = 24 bytes; the values run from 0 to 230 and so fit a byte
        // without wrapping.
        var small = PngEncoder.Encode(Texture.FromPixels(3, 2, Enumerable.Range(0, 24).Select(i => (byte)(i * 10)).ToArray()));
        // The tiny picture, a real shipped one and up to 64 bytes of plain noise are mixed, so
        // damage falls both on near-valid files and on input with no structure.
        var inputs = Gen.OneOf(Mutations.BinaryOf(small), Mutations.BinaryOf(Shipped), Gen.Byte.Array[0, 64]);
        FuzzRun.Check(inputs, bytes =>
        {
            var texture = ImageDecoder.Decode(bytes, out var error);
            if (texture == null) Assert.False(string.IsNullOrWhiteSpace(error));
            else Assert.Equal(texture.Width * texture.Height * 4, texture.Pixels!.Length);
        }, iterations: 3000, print: b => Convert.ToBase64String(b));
    }

    // Cases the fuzzing found, kept once fixed.
    [Theory]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAMAAAArCAYAAACddGYaAAAAI0lEQVR4fWNg4BKR0zCycQuISsljqGjqmbZg1ZZ9Jy7deQYAXIYKyZ1ILa8AAAAASUVORK5CYII=")] // taller than its pixel data: the inflater gave up
    public void Pictures_the_fuzzing_found_are_refused_with_a_reason(string base64)
    {
        Assert.Null(ImageDecoder.Decode(Convert.FromBase64String(base64), out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void Any_picture_the_game_writes_reads_back_pixel_for_pixel()
    {
        // The size is drawn first because the pixel array's length depends on it: 40×40 needs
        // exactly 6400 bytes.
        var pictures = Gen.Select(Gen.Int[1, 40], Gen.Int[1, 40]).SelectMany((w, h) => Gen.Byte.Array[w * h * 4].Select(p => Texture.FromPixels(w, h, p)));
        FuzzRun.Check(pictures, picture =>
        {
            var read = ImageDecoder.Decode(PngEncoder.Encode(picture), out var error);

            // Checked before the size so that a refusal shows the decoder's reason instead of a
            // null reference.
            Assert.True(read != null, error);
            Assert.Equal((picture.Width, picture.Height), (read.Width, read.Height));
            Assert.Equal(picture.Pixels, read.Pixels);
        }, iterations: 300);
    }
}
