namespace Follower;

/// <summary>The few characters in a circle that show off a look. They drop into place, hop about, and shrink away.</summary>
public sealed class PreviewCrowd(PlayerMeshUpdater[] playerMeshes, PlayerFaceUpdater[] playerFaces, PlayerRadiusDrawer playerCircleRadius)
{
    const int MostShown = 3;
    const float DropHeight = 0.5f;
    const float LeaveDelay = 0.05f;

    readonly float originalCircleRadius = playerCircleRadius.radius;
    readonly Character[] characters = [.. playerMeshes.Select(mesh => new Character(mesh.Node))];

    /// <summary>Puts everything away at once, ready to drop in.</summary>
    public void Initialize()
    {
        playerCircleRadius.radius = 0;
        foreach (var character in characters)
            (character.IsHopping, character.Node.LocalScale) = (false, Vector3.Zero);
    }

    /// <summary>Drops the characters into a growing circle, in the player's own look but for the item that is named.</summary>
    public void Show(string itemId = "")
    {
        Dress(Look.Equipped.With(itemId));
        Drop();
        GrowCircle();
    }

    public void Dress(Look look)
    {
        playerCircleRadius.UpdateColor(look.Circle);
        foreach (var (mesh, face) in playerMeshes.Zip(playerFaces))
        {
            mesh.UpdateMesh(look.Costume);
            face.UpdateFace(look.Face);
        }
    }

    public void Drop()
    {
        foreach (var character in characters.Take(MostShown))
            character.Drop();
    }

    public Tween GrowCircle() => ResizeCircle(originalCircleRadius, Ease.OutBack);

    public void Hide()
    {
        foreach (var character in characters)
        {
            // A drop that is still under way would switch the hops back on as it lands.
            character.Node.CompleteTweens();
            character.IsHopping = false;
            character.Node.ScaleTo(0, Pop.Seconds).Delayed(LeaveDelay).Eased(Ease.InBack);
        }
        ResizeCircle(0, Ease.InBack);
    }

    Tween ResizeCircle(float radius, Ease ease)
    {
        playerCircleRadius.KillTweens();
        return Tween
            .To(playerCircleRadius, () => playerCircleRadius.radius, value => playerCircleRadius.radius = value, radius, Pop.Seconds)
            .Eased(ease);
    }

    sealed class Character(Node node)
    {
        readonly Vector3 restingPosition = node.LocalPosition;
        readonly Vector3 restingScale = node.LocalScale;

        public Node Node => node;

        public bool IsHopping
        {
            set => node.GetInParents<FollowerIdleAnimationComponent>()?.systemEnabled = value;
        }

        public void Drop()
        {
            node.CompleteTweens();
            IsHopping = false;
            (node.LocalPosition, node.LocalScale) = (restingPosition + Vector3.Up * DropHeight, restingScale);
            node.LocalMoveTo(restingPosition, Pop.Seconds).OnComplete(() => IsHopping = true);
        }
    }
}
