namespace Tamblewick.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;

    public override Sphere Bounds => new Sphere(Mesh.Center, Mesh.Radius).Transformed(Node.WorldMatrix);

    protected internal override void Draw(Shot shot)
    {
        // The pieces of a figure sway together and turn coarse together, or the head would poke through the hair.
        if (Node.GetInParents<Gait>() is { } gait)
        {
            gait.PoseFor(shot);
            gait.Draw(shot, this);
        }
        else
        {
            shot.AddMesh(shot.IsSmall(Bounds) ? Mesh.Coarse : Mesh, Material, Node.WorldMatrix, SortingOrder);
        }
    }
}
