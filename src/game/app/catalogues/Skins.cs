/*
 * Joins two fixed lists of items, heads and bodies, to the stored keys that say which are owned
 * and which is equipped. The public methods come in pairs that only choose a shelf, and Shelf
 * holds the rules once for both. Ownership and choice are read from SecurePrefs at each call, so
 * they are not held in memory here.
 */
namespace Follower;

/// <summary>A catalogue of separate heads and bodies. No character wears them: their looks are <see cref="Cosmetics"/>.</summary>
public static class Skins
{
    static readonly Slot<Shelf<SkinsHead>> heads = new(Heads);
    static readonly Slot<Shelf<SkinsBody>> bodies = new(Bodies);

    public static IReadOnlyList<SkinsHead> allHead => heads.Value.Items.All;
    public static IReadOnlyList<SkinsBody> allBody => bodies.Value.Items.All;

    /// <summary>
    /// Replaces both shelves with fresh ones; what is stored stays as it was, since a shelf holds
    /// only items and keys.
    /// </summary>
    public static void Init() => (heads.Value, bodies.Value) = (Heads(), Bodies());

    public static SkinsHead GetHead(string id) => heads.Value.Get(id);

    public static SkinsBody GetBody(string id) => bodies.Value.Get(id);

    public static void UnlockHead(string id) => heads.Value.Unlock(id);

    public static void UnlockBody(string id) => bodies.Value.Unlock(id);

    public static bool IsHeadUnlocked(string id) => heads.Value.IsUnlocked(id);

    public static bool IsBodyUnlocked(string id) => bodies.Value.IsUnlocked(id);

    public static bool IsHeadEquipped(string id) => heads.Value.IsEquipped(id);

    public static bool IsBodyEquipped(string id) => bodies.Value.IsEquipped(id);

    public static void EquipHead(string id) => heads.Value.Equip(id);

    public static void EquipBody(string id) => bodies.Value.Equip(id);

    /// <summary>
    /// The second argument is not the id but the end of the sprite's path: "1" gives
    /// Skins/Hairs/hair_1.
    /// </summary>
    static Shelf<SkinsHead> Heads() =>
        new(new(new SkinsHead("head_01", "1", 0), new SkinsHead("head_02", "2", 0)), Global.UserSkinHeadPrefix, Global.UserEquippedHead);

    static Shelf<SkinsBody> Bodies() =>
        new(new(new SkinsBody("body_01", "1", 0), new SkinsBody("body_02", "2", 0)), Global.UserSkinBodyPrefix, Global.UserEquippedBody);

    /// <summary>The skins of one kind, and the keys under which they are owned and equipped. It ignores ids that are not its own.</summary>
    sealed record Shelf<T>(Catalogue<T> Items, string OwnedPrefix, string EquippedKey) where T : SkinsItem
    {
        /// <summary>
        /// An unknown id, such as head_09, yields the first item, so the list must not be empty and
        /// its first entry serves as the default.
        /// </summary>
        public T Get(string id) => Items.Find(id) ?? Items.All[0];

        /// <summary>
        /// The prefix is joined straight to the id, so head_02 is owned under user_head_head_02.
        /// </summary>
        public bool IsUnlocked(string id) => Has(id) && SecurePrefs.GetBool(OwnedPrefix + id);

        public bool IsEquipped(string id) => Has(id) && SecurePrefs.GetString(EquippedKey) == id;

        public void Unlock(string id)
        {
            if (!Has(id))
                return;
            SecurePrefs.SetBool(OwnedPrefix + id, true);
            NopaController.Instance.MarkProgressChanged();
        }

        public void Equip(string id)
        {
            // One key holds the choice, so equipping an item replaces the one before it.
            if (Has(id))
                SecurePrefs.SetString(EquippedKey, id);
        }

        bool Has(string id) => Items.Find(id) is not null;
    }
}
