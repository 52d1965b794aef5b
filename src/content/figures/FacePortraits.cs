/*
 * Registers one sprite for each atlas cell, numbered from 1 along the rows; CutDisc paints it from
 * the atlas when needed.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>Each face as a flat round picture, cut from its cell of the atlas.</summary>
static class FacePortraits
{
    public static void Register(Library library, Texture atlas, int cellSize)
    {
        var columns = atlas.Width / cellSize;
        foreach (var cell in Enumerable.Range(0, columns * (atlas.Height / cellSize)))
        {
            // With four columns of 256 pixels, cell 4 starts at (0, 256) and becomes face_5.
            var corner = (cell % columns * cellSize, cell / columns * cellSize);
            library.AddAsset($"{Global.PathFaceSprite}face_{cell + 1}", () =>
                new Sprite(new Texture(cellSize, cellSize, disc => CutDisc(atlas, corner, cellSize, disc)), new Vector2(cellSize)));
        }
    }

    static void CutDisc(Texture atlas, (int X, int Y) corner, int size, Span<byte> disc)
    {
        var source = atlas.Paint();
        for (var i = 0; i < disc.Length; i++)
        {
            var (x, y) = (i / 4 % size, i / 4 / size);
            // Full inside the circle, falling to zero across the last pixel for a smooth edge.
            var coverage = Math.Clamp(size / 2f - Vector2.Distance(new Vector2(x, y), new Vector2((size - 1) / 2f)), 0, 1);
            // Colour and alpha fade together.
            disc[i] = (byte)(coverage * source[4 * ((corner.Y + y) * atlas.Width + corner.X + x) + i % 4]);
        }
    }
}
