namespace Tamblewick.Content;

/// <summary>
/// A map's backdrop in the menu: a floor that ends at z = 5.5, and what stands on it. At z = 4, behind the crowd, the view is five
/// units wide, and what is more than one and a half high reaches the title.
/// </summary>
sealed class Diorama(Sky sky, Tiles floor, params Shape[] scenery)
{
    // The menu's camera is close, so tiles look right at this share of their size.
    const float TileScale = 0.4f;

    static readonly Rect stage = new(new(-4, -7), new(4, 5.5f));

    readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(
        [.. scenery, .. (floor with { Size = floor.Size * TileScale }).Cover(stage, stage.Min).Select(tile => tile.Shape)]));

    public Node Build() => new Node().With(new MeshRenderer(mesh.Value), new SceneSky { Sky = sky });
}
