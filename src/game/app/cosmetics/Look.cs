namespace Follower;

/// <summary>The ids of everything that a character wears.</summary>
public readonly record struct Look(string Costume, string Face, string Circle)
{
    public static Look Default => new(Cosmetics.DefaultCostume, Cosmetics.DefaultFace, Cosmetics.DefaultCircle);

    public static Look Equipped => new(
        SecurePrefs.GetString(Global.UserEquippedCosmetic),
        SecurePrefs.GetString(Global.UserEquippedFace),
        SecurePrefs.GetString(Global.UserEquippedCircle));

    /// <summary>Puts an item in the place of the one of its kind. Any other id changes nothing.</summary>
    public Look With(string id) => Cosmetics.Find(id) switch
    {
        CosmeticsItem => this with { Costume = id },
        FaceItems => this with { Face = id },
        CircleItems => this with { Circle = id },
        _ => this,
    };
}
