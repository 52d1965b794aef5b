namespace Follower;

/// <summary>A character, the human's or a bot's: it walks where it is told, leads a crowd, and grows with it.</summary>
public sealed partial class Player : Component
{
    public required Body rb;

    /// <summary>How many characters this one has eliminated.</summary>
    public int killCount;

    /// <summary>The name of the character that eliminated this one.</summary>
    public string killedBy = "";

    bool isMoving;
    bool isFunctionalityEnabled;

    public event Action? OnLevelUp;

    /// <summary>Never raised: a level is lost without ceremony.</summary>
    public event Action? OnLevelDown { add { } remove { } }

    public event Action<Player>? OnKilled;

    public bool IsBot { get; private set; }
    public bool IsOnScreen { get; private set; }

    /// <summary>The direction of the last move. A bot's is longer or shorter than 1 by its difficulty.</summary>
    public Vector3 CurrentDirection { get; private set; } = Vector3.Forward;

    DetectionComponent Detector => field ??= Node.Require<DetectionComponent>();

    public void SetBot(bool isBot)
    {
        IsBot = isBot;
        arrowSpriteRenderer.Node.Active = !isBot;
    }

    public void Move(Vector3 direction)
    {
        if (!isFunctionalityEnabled)
            return;
        rb.IsKinematic = false;
        CurrentDirection = direction;
        isMoving = true;
    }

    public void StopMove()
    {
        rb.IsKinematic = true;
        rb.Velocity = Vector3.Zero;
        isMoving = false;
    }

    public void EnableAllFunctionality() => isFunctionalityEnabled = Detector.isDetectionEnabled = true;

    public void DisableAllFunctionality()
    {
        StopMove();
        isFunctionalityEnabled = Detector.isDetectionEnabled = false;
    }

    /// <summary>Shows this character's victory over another, unless it is only between bots.</summary>
    public void KillPlayer(Player victim)
    {
        if (IsBot && victim.IsBot)
            return;
        GameController.Current.ShowEffect("dead", victim.Node.Position, 1 + Level.scale);
        GameController.Current.ShowEffect("dead_emote", victim.Node.Position + Vector3.Up, 1 + 0.6f * Level.scale);
    }

    /// <summary>Takes this character out of the match. One that has never had a follower has none to lose, and stays.</summary>
    public void KillPlayer()
    {
        if (HighestFollowerCount == 0)
            return;
        radiusSpriteRenderer.Node.Active = false;
        OnKilled?.Invoke(this);
        Node.Active = false;
    }

    /// <summary>Brings the character back with as many free followers as it had at its best, or as many as are left.</summary>
    public void Revive(Vector3 position)
    {
        Node.Position = position with { Y = Node.Position.Y };
        Summon(HighestFollowerCount);
        radiusSpriteRenderer.Node.Active = true;
        Node.Active = true;
        EnableAllFunctionality();
    }

    protected override void OnCreated()
    {
        // The disc is sized by the circle alone, so it must not grow with the character.
        radiusSpriteRenderer.Node.SetParent(Node.Scene.Root);
        arrowSpriteRenderer.Node.SetParent(radiusSpriteRenderer.Node);
        HideSkull();
        HideTrophy();
        ApplyLevel();
        DrawCircle();
    }

    protected override void OnFrame()
    {
        DrawCircle();
        UpdateArrow();
        if (IsOnScreen)
            TurnPlateAndMarks();
        if (isMoving)
            rb.Velocity = CurrentDirection * GameController.Current.PlayerBaseSpeed * Level.percentageFromBaseSpeed;
    }

    protected override void OnEnterView() => IsOnScreen = true;

    protected override void OnLeaveView() => IsOnScreen = false;

    protected override void OnDestroyed() => (OnLevelUp, OnKilled) = (null, null);
}
