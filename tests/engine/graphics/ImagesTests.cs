using SkiaSharp;

namespace Tamblewick.Tests;

public sealed class ImagesTests
{
    [Fact]
    public void An_encoded_image_decodes_bottom_row_first_and_rubbish_does_not()
    {
        using var bitmap = new SKBitmap(1, 2);
        bitmap.Pixels = [SKColors.Red, SKColors.Blue];
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        Assert.Equal([0, 0, 255, 255, 255, 0, 0, 255], Images.Decode(file.ToArray())?.Paint());
        Assert.Null(Images.Decode([1, 2, 3]));
        Assert.Null(Images.Decode([]));
    }
}
