namespace Follower;

/// <summary>A head or a body, with its price in coins.</summary>
public abstract record SkinsItem(string id, int price) : ICatalogued;

/// <summary>A head of hair.</summary>
public sealed record SkinsHead(string id, string resourcesName, int price) : SkinsItem(id, price)
{
    public Sprite LoadHeadSprite() => Resources.Load<Sprite>(Global.PathHeadSprite + resourcesName);
}

/// <summary>A set of clothes.</summary>
public sealed record SkinsBody(string id, string resourcesName, int price) : SkinsItem(id, price)
{
    public Sprite LoadBodySprite() => Resources.Load<Sprite>(Global.PathBodySprite + resourcesName);
}
