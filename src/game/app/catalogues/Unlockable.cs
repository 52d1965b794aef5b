namespace Follower;

/// <summary>Something that the player can come to own: a costume, a face, a circle or a map.</summary>
/// <param name="ownedPrefix">What the key of the stored "owned" flag begins with.</param>
public abstract class Unlockable(string id, string ownedPrefix) : ICatalogued
{
    /// <summary>Keeps the picture of an item in the dark until it has been earned.</summary>
    public static Color MysteryTint => new(0.3f, 0.3f, 0.3f);

    public string id { get; } = id;

    /// <summary>In coins.</summary>
    public long price { get; init; }

    /// <summary>The key of the stored flag that says the player owns it.</summary>
    public string OwnedKey { get; } = ownedPrefix + id;

    /// <summary>The key of the stored flag that is set when it is received and cleared when it is first used.</summary>
    public string NewKey { get; } = Global.UserOwnedNewAndNotEquipped + id;

    /// <summary>Whether it is some mission's reward, earned or not.</summary>
    public bool isMission() => MissionSet.Current.HasMission(id);

    public virtual bool isUnlocked() => SecurePrefs.GetBool(OwnedKey);

    public bool isNewAndNotEquipped() => SecurePrefs.GetBool(NewKey);
}
