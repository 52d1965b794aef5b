/*
 * Shows one skin's price, icon and state, and handles the click that buys or equips it. The base
 * class holds the whole flow, and the two subclasses answer its questions from the head or the
 * body part of Skins, using the id. Init has to run before anything else, because those lookups
 * depend on the id. The click event lets the screen refresh its cells afterwards.
 */
using static Follower.SkinsController;

namespace Follower;

/// <summary>One skin on the skins screen. A click equips it, after buying it if need be.</summary>
public abstract class SkinsCell(SkinsCell.Parts parts) : Component
{
    public event Action? onClick;

    public string id { get; private set; } = "";

    protected abstract SkinsItem Skin { get; }
    protected abstract Sprite Icon { get; }
    protected abstract bool IsUnlocked { get; }
    protected abstract bool IsEquipped { get; }

    public void Init(string id)
    {
        // Set first, since Skin, Icon and the state checks below all look it up.
        this.id = id;
        (parts.textPrice.Text, parts.iconItem.Sprite) = ($"{Skin.price}", Icon);
        // Equipped is tested before unlocked, so a skin that is both shows the equipped panel.
        ChangeState(IsEquipped ? State.Equipped : IsUnlocked ? State.Unlocked : State.Locked);
    }

    public void ChangeState(State state)
    {
        // Exactly one of the three panels is active for each state.
        parts.panelUnlocked.Active = state == State.Unlocked;
        parts.panelLocked.Active = state == State.Locked;
        parts.panelEquipped.Active = state == State.Equipped;
    }

    public void OnClick()
    {
        // Having exactly the price is enough: 100 coins buy a skin that costs 100, while 99 leave
        // it locked.
        if (!IsUnlocked && UserData.Coins >= Skin.price)
        {
            UserData.AddCoins(-Skin.price);
            Unlock();
        }
        // Asked again after the purchase, so that one click both buys and equips. A skin that is
        // still locked is not equipped.
        if (IsUnlocked)
            Equip();
        // Raised even if nothing was bought or equipped.
        onClick?.Invoke();
    }

    protected abstract void Unlock();

    protected abstract void Equip();

    public sealed record Parts(Label textPrice, Picture iconItem, Node panelUnlocked, Node panelLocked, Node panelEquipped);
}

/// <summary>The cell of a head.</summary>
public sealed class SkinsHeadItem(SkinsCell.Parts parts) : SkinsCell(parts)
{
    protected override SkinsItem Skin => Skins.GetHead(id);
    protected override Sprite Icon => Skins.GetHead(id).LoadHeadSprite();
    protected override bool IsUnlocked => Skins.IsHeadUnlocked(id);
    protected override bool IsEquipped => Skins.IsHeadEquipped(id);

    protected override void Unlock() => Skins.UnlockHead(id);

    protected override void Equip() => Skins.EquipHead(id);
}

/// <summary>The cell of a body.</summary>
public sealed class SkinsBodyItem(SkinsCell.Parts parts) : SkinsCell(parts)
{
    protected override SkinsItem Skin => Skins.GetBody(id);
    protected override Sprite Icon => Skins.GetBody(id).LoadBodySprite();
    protected override bool IsUnlocked => Skins.IsBodyUnlocked(id);
    protected override bool IsEquipped => Skins.IsBodyEquipped(id);

    protected override void Unlock() => Skins.UnlockBody(id);

    protected override void Equip() => Skins.EquipBody(id);
}
