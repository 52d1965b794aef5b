namespace Vantor;

/// <summary>
/// A reader's own copy of something worked out from <see cref="SecurePrefs"/>, for readers that need it every frame:
/// the store keeps nothing deciphered, and deciphering allocates. The copy is worked out again whenever the store has changed.
/// </summary>
public sealed class StoredCopy<T>(Func<T> read)
{
    SecurePrefs.Stamp seen = new(null, -1);
    T value = default!;

    public T Value
    {
        get
        {
            if (SecurePrefs.Version is var now && now != seen)
                (value, seen) = (read(), now);
            return value;
        }
    }
}
