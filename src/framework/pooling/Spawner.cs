namespace Vantor;

/// <summary>Hands out pooled effects by id. The copies live in the spawner's own scene, and go with it.</summary>
public sealed class Spawner : SceneSingleton<Spawner>
{
    public required SpawnInfo[] spawnInfo;

    readonly Dictionary<string, Pool<Node>> poolDict = [];
    readonly Dictionary<Node, (Pool<Node> Pool, Vector3 Scale)> activeObjects = [];

    public Pool<Node> AddPool(string id, Template template)
    {
        if (string.IsNullOrEmpty(id))
            throw new ArgumentException("ID is required for Spawn Info.");
        var pool = new Pool<Node>(
            constructor: () => Node.Scene.Root.AddChild(template.Build().Inactive()),
            onGet: copy => copy.Active = true,
            onRecycle: copy => copy.Active = false,
            onDispose: _ => { });
        poolDict.Add(id, pool);
        return pool;
    }

    /// <summary>An active copy for the caller to place, or null if the id has no pool.</summary>
    public Node? Spawn(string id)
    {
        if (!poolDict.TryGetValue(id, out var pool))
            return null;
        var copy = pool.Get();
        activeObjects.Add(copy, (pool, copy.LocalScale));
        return copy;
    }

    /// <summary>Takes back a copy that is out. Anything else is ignored.</summary>
    public void UnSpawn(Node copy)
    {
        if (!activeObjects.Remove(copy, out var loan) || copy.IsDestroyed)
            return;
        copy.SetParent(Node.Scene.Root);

        // Riding on a grown character must not change the size that its next user finds.
        copy.LocalScale = loan.Scale;
        loan.Pool.Recycle(copy);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (id, template, capacity) in spawnInfo)
            AddPool(id, template).Fill(capacity);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var pool in poolDict.Values)
            pool.Dispose();
        foreach (var copy in activeObjects.Keys)
            copy.Destroy();
        poolDict.Clear();
        activeObjects.Clear();
    }

    /// <summary>One pool, with the number of copies to make in advance.</summary>
    public readonly record struct SpawnInfo(string id, Template template, int capacity);
}
