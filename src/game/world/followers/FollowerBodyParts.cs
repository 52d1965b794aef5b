/*
 * Records a follower's hair and clothes, each as an id with its node; the setters replace both
 * together, so that the pair stays matched.
 */
namespace Follower;

/// <summary>What a follower is wearing.</summary>
public sealed class FollowerBodyParts : Component
{
    public Node? HairObject { get; private set; }
    public Node? ClotheObject { get; private set; }
    public string HairId { get; private set; } = "";
    public string ClotheId { get; private set; } = "";

    public void SetHair(string id, Node? part) => (HairId, HairObject) = (id, part);

    public void SetClothe(string id, Node? part) => (ClotheId, ClotheObject) = (id, part);
}
