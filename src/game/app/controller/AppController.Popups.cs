using static Follower.Cosmetics;

namespace Follower;

// The panel that slides in over every screen, with one announcement at a time.
public sealed partial class AppController
{
    const float SlideSeconds = 0.5f;
    const float StaySeconds = 2;

    static readonly string[] rankNames = ["NEWBIE", "HOTSHOT", "VIP", "SUPERSTAR", "WORLD STAR", "ICON", "LEGEND"];

    readonly ActionQueue queue = new();
    Timeline? queueSequence;

    /// <summary>The panel, which rests off the screen.</summary>
    public required UiRect panelQueue { get; init; }

    /// <summary>Marks the place that the panel slides to.</summary>
    public required UiRect targetQueuePos { get; init; }

    /// <summary>Shows the figures and their circle.</summary>
    public required Picture rawImage { get; init; }

    public required Picture image { get; init; }
    public required Label text { get; init; }
    public required PlayerMeshUpdater[] playerMeshes { get; init; }
    public required PlayerFaceUpdater[] playerFaces { get; init; }
    public required PlayerRadiusDrawer playerRadius { get; init; }

    /// <summary>The badges of the ranks from level 1 on.</summary>
    public required Sprite[] rankSprites { get; init; }

    /// <summary>The title of a level's rank, or null if it has none.</summary>
    public static string? GetRankName(int level) => rankNames.ElementAtOrDefault(level);

    /// <summary>The indefinite article for a word.</summary>
    public static string GetVowelOrConsonant(string word) =>
        word.Trim().ToLowerInvariant() is ['a' or 'e' or 'i' or 'o' or 'u', ..] ? "an" : "a";

    public void OnLevelUp(int level)
    {
        if (level > UserData.maxLevel)
            return;
        var shown = Math.Clamp(level, 1, rankSprites.Length);
        var rank = rankNames[shown];
        QueueCustomPopup(rankSprites[shown - 1], $"YOU ARE NOW {GetVowelOrConsonant(rank)} <br>{rank}");
    }

    public void OnCosmeticPurchasedIAP(string id) => QueuePopup(() =>
    {
        MarkAsNew(id);
        return ShowNewCosmetic(id);
    });

    /// <summary>Announces something with a costume, face or circle beside it.</summary>
    /// <param name="showRawImage">False keeps the figure in the dark.</param>
    public void QueueCustomPopup(string id, bool showRawImage, string title) =>
        QueuePopup(() => ShowCosmetic(id, title, showRawImage ? Color.White : Unlockable.MysteryTint));

    public void QueueCustomPopup(Sprite? icon, string title) => QueuePopup(() => ShowIcon(icon, title.ToUpperInvariant()));

    static void MarkAsNew(string id) => SecurePrefs.SetBool(Global.UserOwnedNewAndNotEquipped + id, true);

    /// <param name="fill">Fills the panel when the popup's turn comes, and tells whether there is anything to show.</param>
    void QueuePopup(Func<bool> fill) => queue.Enqueue(new ActionQueue.Action
    {
        start = () =>
        {
            if (fill())
                SlideInAndOut();
        },
        completed = () => queueSequence is not { IsPlaying: true },
    });

    // The panel is switched off while it rests, so that its camera draws nothing.
    void SlideInAndOut()
    {
        var rest = panelQueue.AnchoredPosition;
        panelQueue.Active = true;
        queueSequence = new Timeline(this)
            .Then(panelQueue.AnchoredMoveTo(targetQueuePos.AnchoredPosition, SlideSeconds).Eased(Ease.OutBack))
            .At(SlideSeconds + StaySeconds, Utility.Hide(panelQueue, panelQueue.AnchoredMoveTo(rest, SlideSeconds).Eased(Ease.InBack)));
    }

    bool ShowIcon(Sprite? icon, string title)
    {
        text.Text = title;
        image.Sprite = icon;
        (image.Node.Active, rawImage.Node.Active) = (icon is not null, false);
        return true;
    }

    bool ShowNewCosmetic(string id)
    {
        var kind = Cosmetics.GetType(id) switch
        {
            CosmeticType.Circle => "CIRCLE",
            CosmeticType.Faces => "EXPRESSION",
            _ => "COSTUME",
        };
        return ShowCosmetic(id, $"YOU GOT A NEW <br> {kind}", Color.White);
    }

    bool ShowCosmetic(string id, string title, Color tint)
    {
        switch (Cosmetics.GetType(id))
        {
            case CosmeticType.Cosmetics:
                playerRadius.UpdateColor(SecurePrefs.GetString(Global.UserEquippedCircle));
                Dress(playerMeshes, playerFaces, id);
                break;
            case CosmeticType.Circle:
                playerRadius.UpdateColor(id);
                foreach (var figure in playerMeshes)
                    figure.Node.Active = false;
                break;
            case CosmeticType.Faces:
                return ShowIcon(Resources.Find<Sprite>(Global.PathFaceSprite + id), title);
            default:
                return false;
        }
        text.Text = title;
        rawImage.Color = tint;
        (image.Node.Active, rawImage.Node.Active) = (false, true);
        return true;
    }
}
