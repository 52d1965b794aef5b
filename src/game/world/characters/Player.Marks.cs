namespace Follower;

// What is drawn round a character: its circle, the human's arrow, the name plate, and the trophy or skull.
public sealed partial class Player
{
    const int NameSortOrder = 100;
    const float MarkDegreesPerSecond = 90;

    public required LineRenderer lineRenderer;
    public required SpriteRenderer radiusSpriteRenderer;
    public required SpriteRenderer arrowSpriteRenderer;
    public required Node meshSkull;
    public required Node meshTrophy;
    public required TextRenderer textName;
    public required SpriteRenderer backgroundName;

    /// <summary>How much wider and taller the plate is than the name on it.</summary>
    public required Vector2 namePadding;

    /// <summary>A name that would be wider than this is written smaller.</summary>
    public required float widestName;

    public string PlayerName { get; private set; } = "";
    public Color radiusColor { get; private set; }
    public Color RankColor { get; private set; }

    public void SetPlayerName(string name)
    {
        textName.Text = PlayerName = name;
        if (textName.Size.X > widestName)
            textName.FontSize *= widestName / textName.Size.X;
        backgroundName.Size = textName.Size + namePadding;
    }

    public void SetSpriteRadius(Color color, Color opacityColor, int sortOrder)
    {
        textName.Color = radiusColor = lineRenderer.Color = arrowSpriteRenderer.Color = color;
        textName.SortOrder = NameSortOrder;
        radiusSpriteRenderer.Color = opacityColor;
        radiusSpriteRenderer.SortingOrder = arrowSpriteRenderer.SortingOrder = sortOrder;
        GameController.Current.AddToInstantiatedList(radiusSpriteRenderer.Node);
    }

    public void SetRankColor(Color color) => RankColor = color;

    public void ShowTrophy() => (meshTrophy.Active, meshSkull.Active) = (true, false);

    public void ShowSkull() => (meshTrophy.Active, meshSkull.Active) = (false, true);

    public void HideTrophy() => meshTrophy.Active = false;

    public void HideSkull() => meshSkull.Active = false;

    public void ForceUpdateArrowDirection()
    {
        CurrentDirection = meshInstance.Forward.Normalized;
        UpdateArrow();
    }

    void DrawCircle()
    {
        PlayerRadiusDrawer.DrawRing(lineRenderer, Node.Position, CurrentRadius);
        radiusSpriteRenderer.Node.Position = Node.Position + Vector3.Up * Global.CircleYOffset;
    }

    void UpdateArrow()
    {
        if (IsBot || CurrentDirection == Vector3.Zero)
            return;
        var forward = CurrentDirection.Normalized;
        var arrow = arrowSpriteRenderer.Node;
        arrow.Rotation = Quaternion.LookRotation(forward with { Y = 0 }) * Quaternion.Euler(90, 0, 0);
        arrow.Position = Node.Position + forward * CurrentRadius * (1 + Global.ArrowOffsetRatio) + Vector3.Up * Global.CircleYOffset;
    }

    void TurnPlateAndMarks()
    {
        // Parallel to the screen, and not aimed at the camera, which would tip a name near a corner by thirty degrees.
        textName.Node.Rotation = backgroundName.Node.Rotation = CameraController.Current.MainCamera.Node.Rotation;
        Spin(meshTrophy);
        Spin(meshSkull);
    }

    static void Spin(Node mark)
    {
        if (mark.Active)
            mark.EulerAngles = new Vector3(-90, mark.EulerAngles.Y + Time.Delta * MarkDegreesPerSecond, 0);
    }
}
