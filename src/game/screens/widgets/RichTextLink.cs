using Tamblewick.Services;

namespace Follower;

/// <summary>Opens the link that is clicked in its node's label. The device opens nothing but web addresses.</summary>
public sealed class RichTextLink : Widget, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Node.Require<Label>().LinkAt(Input.PointerPosition) is { } address)
            Outside.Device.OpenLink(address);
    }
}
