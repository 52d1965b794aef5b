namespace Tamblewick.Content;

/// <summary>
/// A head piece and clothes. Each lists its shapes from the most telling to the least, because a figure in a crowd keeps only as many
/// as its share of triangles pays for.
/// </summary>
sealed record Costume(Shape[] Head, Shape[] Clothes)
{
    // With the bare head's 24, these make 150.
    const int HeadTriangles = 81, ClothesTriangles = 45;

    public Mesh HeadMesh() => Anatomy.Part(Within(HeadTriangles, Head).OnShoulders());

    public Mesh ClothesMesh() => Anatomy.Part(Within(ClothesTriangles, Clothes));

    static Shape Within(int triangles, Shape[] shapes)
    {
        var kept = new List<Shape>();
        foreach (var shape in shapes)
        {
            triangles -= MeshBuilder.CoarseTriangles(shape.WithFigureSides());
            if (triangles >= 0)
                kept.Add(shape);
        }
        return Shapes.Group(shapes).FromAfar(Shapes.Group(kept));
    }
}
