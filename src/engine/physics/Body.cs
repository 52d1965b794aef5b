namespace Tamblewick.Engine;

/// <summary>The ways in which a body may move.</summary>
public enum Freedom
{
    /// <summary>It falls, tumbles and rubs against what it touches.</summary>
    Tumbling,

    /// <summary>It keeps its height and its turn, needs no ground under it, and slides along whatever it meets.</summary>
    Walking,
}

/// <summary>Lets physics move a node. Its shape is the colliders on the node and under it. Moving the node by hand teleports it.</summary>
public sealed class Body : Component
{
    Vector3 heldVelocity;
    bool startsAsleep;

    public Freedom Freedom { get; init; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; init; }

    public float AngularDrag { get; init; } = 0.3f;

    public float Mass
    {
        get;
        set
        {
            field = value;
            Solid?.Weigh();
        }
    } = 1;

    /// <summary>A kinematic body goes only where its node is put. Nothing pushes it, and its velocity waits until it is set free.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            var velocity = Velocity;
            field = value;
            Solid?.ApplyMotion();
            Velocity = velocity;
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            Solid?.ApplyMotion();
        }
    } = true;

    /// <summary>While this is off, nothing collides with the body and no query finds it.</summary>
    public bool DetectsCollisions { get; set; } = true;

    public Vector3 Velocity
    {
        get => Solid is { IsDynamic: true } ? Solid.Rigid.Velocity : heldVelocity;
        set
        {
            if (Solid is { IsDynamic: true })
                Solid.Rigid.Velocity = value;
            else
                heldVelocity = value;
        }
    }

    public bool IsSleeping => Solid is not { Rigid.IsActive: true };

    internal List<Collider> Colliders { get; } = [];
    internal Solid? Solid { get; private set; }

    /// <summary>Stops simulating the body until something touches it or it is given a velocity.</summary>
    public void Sleep()
    {
        startsAsleep = Solid is null;
        Solid?.Rigid.SetActivationState(false);
    }

    /// <summary>Builds the body anew after it gained or lost a collider.</summary>
    internal void Reshape()
    {
        if (Solid is null)
            return;
        OnDeactivated();
        OnActivated();
    }

    protected override void OnActivated()
    {
        Solid = new Solid(Node, this, [.. Colliders]);
        Velocity = heldVelocity;
        if (startsAsleep)
            Sleep();
    }

    protected override void OnDeactivated()
    {
        heldVelocity = Velocity;
        Solid?.Remove();
        Solid = null;
    }
}
