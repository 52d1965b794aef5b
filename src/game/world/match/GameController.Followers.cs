/*
 * Creates the free followers and gives the characters their first ones. SpawnFollowers dresses
 * each figure and asks TakePlaceIn for a spot, which counts it against an area's share. Those
 * shares come from the level's InitializeLevel, which must run first. The list of areas is used up
 * on the way, so callers pass a copy.
 */
namespace Follower;

public sealed partial class GameController
{
    const float SlowestFollower = 0.5f;

    /// <summary>Scatters free followers over the areas, facing the camera. An area that is full leaves the list.</summary>
    public void SpawnFollowers(List<LevelController.FollowersSpawnerPosition> areas, int count, string bodyMeshId, string hairMeshId,
        int hairColorIndex, string clotheMeshId, string faceId)
    {
        var followerTemplate = Resources.Load<Template>(Global.PathFollower);
        var meshTemplate = Resources.Load<Template>(Global.PathFollowerMesh + bodyMeshId);
        var hairTemplate = Resources.Load<Template>(Global.PathHairFollowerMesh + hairMeshId);
        var clothesTemplate = Resources.Load<Template>(Global.PathClotheFollowerMesh + clotheMeshId);
        var facing = POV * Quaternion.Euler(0, 180, 0);
        for (var i = 0; i < count; i++)
        {
            var hair = hairTemplate.Build().Named(Global.HairObjectName);
            var clothes = clothesTemplate.Build().Named(Global.ClotheObjectName);
            Dye(hair, hairColorIndex);
            var mesh = meshTemplate.Build().Holding(hair, clothes);
            mesh.LocalRotation = facing;
            var node = World.AddChild(followerTemplate.Build().At(TakePlaceIn(areas)).Holding(mesh));
            mesh.Get<PlayerFaceUpdater>()?.UpdateFace(faceId);
            node.Get<FollowerBodyParts>()?.SetHair(hairMeshId, hair);
            node.Get<FollowerBodyParts>()?.SetClothe(clotheMeshId, clothes);
            var follower = node.Require<FollowerComponent>();
            follower.seed = Chance.Range(SlowestFollower, 1f);
            AddToInstantiatedList(node);
            AllFollowers.Add(follower);
        }
    }

    static Vector3 TakePlaceIn(List<LevelController.FollowersSpawnerPosition> areas)
    {
        // Shares are rounded up, so the list outlasts the followers: weights 1 and 2 split 10
        // followers into shares of 4 and 7.
        var index = Chance.Range(0, areas.Count);
        // The area is a value, so the raised count must be written back to the list.
        var area = areas[index] = areas[index] with { currentFollowersCount = areas[index].currentFollowersCount + 1 };
        if (area.currentFollowersCount >= area.maxFollowersCount)
            areas.RemoveAt(index);
        return (area.center.XZ + new Vector2(area.width * Chance.Range(-0.5f, 0.5f), area.height * Chance.Range(-0.5f, 0.5f))).OnGround();
    }

    /// <summary>Paints the whole of the hair with one cell of the palette.</summary>
    static void Dye(Node? hair, int colorIndex)
    {
        if (colorIndex == OwnHairColor || hair?.Get<MeshRenderer>() is not { } renderer)
            return;
        // The index counts along the rows: with 8 cells in a row, index 10 is row 1, column 2. The
        // added half aims at the middle of the cell, away from its neighbours.
        var (row, column) = Math.DivRem(colorIndex, Global.PaletteMaxCount);
        renderer.Mesh = renderer.Mesh.WithUVs(new UvMap(Vector2.Zero, new Vector2(column + 0.5f, row + 0.5f) * Global.TextureOffset));
    }

    void HandOutStartingFollowers()
    {
        // With the remote switch on, a human at level 3 starts with 4 followers; otherwise with 1,
        // like a bot.
        var humanShare = Remote.AddFollowersByLevel.Value == 1 ? Math.Clamp(UserData.Level, 0, UserData.maxLevel) + 1 : 1;
        foreach (var character in AllPlayers)
            character.Summon(character.IsBot ? 1 : humanShare);
    }
}
