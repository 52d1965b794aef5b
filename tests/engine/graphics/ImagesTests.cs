/*
 * Checks image decoding on a tiny bitmap encoded in memory, and the sizes at which named drawings
 * are painted. The two tests share no state.
 */
using SkiaSharp;

namespace Tamblewick.Tests;

public sealed class ImagesTests
{
    [Fact]
    public void An_encoded_image_decodes_bottom_row_first_and_rubbish_does_not()
    {
        using var bitmap = new SKBitmap(1, 2);
        // Pixels run from the top row down, so red is on top. Blue comes first in the expected
        // bytes, as 0, 0, 255, 255, because decoded rows run from the bottom up.
        bitmap.Pixels = [SKColors.Red, SKColors.Blue];
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        Assert.Equal([0, 0, 255, 255, 255, 0, 0, 255], Images.Decode(file.ToArray())?.Paint());
        Assert.Null(Images.Decode([1, 2, 3]));
        Assert.Null(Images.Decode([]));
    }

    [Theory]
    [InlineData("effects/glow", 256, 256)]
    [InlineData("effects/fade", 8, 256)]
    [InlineData("figures/faces", 2048, 1536)]
    public void A_drawing_is_painted_no_larger_than_it_is_worth_and_every_width_beyond_shares_that_texture(
        string name, int width, int height)
    {
        var art = (SvgTexture)Images.Svg(name).Texture;

        Assert.Equal((width, height), (art.Width, art.Height));
        Assert.Equal((width, height), (art.AtWidth(width).Width, art.AtWidth(width).Height));
        // Asking for four times the full width must return the very same object, not an equal
        // copy.
        Assert.Same(art.AtWidth(width), art.AtWidth(4 * width));
    }
}
