namespace Follower;

/// <summary>The address and built-in default of one remote variable.</summary>
public sealed record RemoteVariable<T>(string Collection, string Id, T Default) where T : IParsable<T>
{
    public T Value => RemoteVars.Get<T>(Collection, Id) ?? Default;

    public override string ToString() => $"\"{Collection}\"/\"{Id}\"";
}
