/*
 * Holds the exact text by which scenes, resources, model parts and physics layers are looked up,
 * so each string must match the content it names. The compiler cannot check that match: a mistake
 * shows only when something is looked up at run time. Paths come in two kinds: whole ones, such as
 * PathGiftIcon, and beginnings, such as PathFaceSprite, which need an id or a number joined on.
 */
namespace Follower;

// The names by which the game finds its content.
public static partial class Global
{
    // Scenes
    public const string SceneMain = "Main";
    public const string SceneMenu = "Menu";
    public const string SceneLoading = "Loading";
    public const string SceneGame = "Game";
    public const string SceneResultClassic = "ResultClassic";
    public const string SceneResultSolo = "ResultSolo";
    public const string SceneChest = "Chest";
    public const string SceneShop = "Shop";
    public const string SceneSettings = "Settings";
    public const string SceneGameModeSelector = "GameModeSelector";
    public const string SceneMapSelector = "MapSelector";
    public const string SceneCosmetics = "Cosmetics";
    public const string SceneGacha = "Gacha";
    public const string SceneBuff = "Buff";
    public const string SceneEventReward = "EventReward";
    public const string SceneDailyChallenge = "DailyChallenge";
    public const string SceneNewCosmeticPopup = "NewCosmeticPopup";
    public const string SceneBundlePromoWinter2018 = "BundlePromoWinter2018";
    public const string SceneSkins = "Skins";
    public const string SceneGDPR = "GDPR";

    // Resource paths
    public const string PathGameModeClassic = "GameModes/classic";
    public const string PathGameModeSolo = "GameModes/solo";
    public const string PathGameModeStay = "GameModes/stay";
    public const string PathPlayer = "Players/player";
    public const string PathPlayerMesh = "PlayersMesh/player_";
    public const string PathFollower = "Followers/follower";
    public const string PathFollowerMesh = "FollowersMesh/follower_";
    public const string PathHairPlayerMesh = "Hairs/Player/";
    public const string PathClothePlayerMesh = "Clothes/Player/";
    /// <summary>
    /// Unlike the player's path, which ends at the folder, this one already holds the start of the
    /// file name, so only what follows hair_ may be joined on.
    /// </summary>
    public const string PathHairFollowerMesh = "Hairs/Follower/hair_";
    public const string PathClotheFollowerMesh = "Clothes/Follower/clothes_";
    public const string PathHeadSprite = "Skins/Hairs/hair_";
    public const string PathBodySprite = "Skins/Clothes/clothes_";
    /// <summary>
    /// A face's id follows the slash directly, which is how ShowCosmetic finds its picture.
    /// </summary>
    public const string PathFaceSprite = "Faces/";
    public const string PathCirclePalette = "Palettes/palletes_1";
    public const string PathGiftIcon = "DailyChallengeIcon/gift";

    // A costume's id names its hair and clothes once its prefix is swapped for theirs
    public const string PrefixCosmetic = "cosmetic";
    /// <summary>
    /// For cosmetic_28 the swap gives hair_28 and clothes_28.
    /// </summary>
    public const string PrefixHead = "hair";
    public const string PrefixBody = "clothes";

    // The children of a character's model
    public const string BodyObjectName = "skin_1";
    public const string ClotheObjectName = "clothe";
    /// <summary>
    /// The same text as PrefixHead, but it names a child of the model and not a file, so either can
    /// change without the other.
    /// </summary>
    public const string HairObjectName = "hair";

    // Physics layers
    public const string MaskDefault = "Default";
    public const string MaskMovable = "Movable";
    public const string MaskOutsideScreen = "OutsideScreen";
    public const string MaskOutsideScreenEnvironment = "OutsideScreenEnvironment";
    public const string MaskPlayer = "Player";
    public const string MaskIgnoreRaycast = "Ignore Raycast";
    public const string MaskIgnorePlayerCollision = "IgnorePlayerCollision";
    /// <summary>
    /// The layer is called Border, not Boundary as the constant suggests, and the string is what
    /// must match.
    /// </summary>
    public const string MaskBoundary = "Border";
    public const string MaskCameraBlocker = "CameraBlocker";
}
