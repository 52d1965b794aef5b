/*
 * Names the shared colours once, so that figures, marks and effects can import them with a static
 * using and a changed shade reaches everything that names it. Marks builds them into its meshes,
 * while Effects and Confetti use them to colour particles and scraps. CircleColors keeps its own
 * values even where a name recurs, such as Blue or Red, so a change here leaves the circles as
 * they are.
 */
namespace Tamblewick.Content;

/// <summary>The colours of figures and their effects.</summary>
static class Dyes
{
    // Reds and pinks
    public static readonly Color
        Red = Color.Hex(0xEE3340), Scarlet = Color.Hex(0xF0402A), Vermilion = Color.Hex(0xFF5238), Crimson = Color.Hex(0xD11A3C),
        Flame = Color.Hex(0xE82C1C), Wine = Color.Hex(0x96204A), Rose = Color.Hex(0xFF3D6E), Coral = Color.Hex(0xFF7A72),
        Pink = Color.Hex(0xFF7DBB), Blush = Color.Hex(0xFFC2DA), Magenta = Color.Hex(0xE82BB0);

    // Oranges, yellows and browns
    public static readonly Color
        Orange = Color.Hex(0xFF8420), Tangerine = Color.Hex(0xFF7314), Mango = Color.Hex(0xFFB320), Amber = Color.Hex(0xFFA90A),
        Gold = Color.Hex(0xFFC42E), Yellow = Color.Hex(0xFFD91F), Lemon = Color.Hex(0xFFEE4D), Straw = Color.Hex(0xF2CD6B),
        Sand = Color.Hex(0xF7BC55), Tan = Color.Hex(0xD9A066), Ginger = Color.Hex(0xE2702A), Rust = Color.Hex(0xC4551B),
        Brown = Color.Hex(0xA5632F), Cocoa = Color.Hex(0x714126);

    // Greens
    public static readonly Color
        Acid = Color.Hex(0xB4F02A), Lime = Color.Hex(0x7FDB2E), Green = Color.Hex(0x2DB547), Pine = Color.Hex(0x17803F),
        Olive = Color.Hex(0x8E9636), Jade = Color.Hex(0x12BD80), Mint = Color.Hex(0x86EDC4), Teal = Color.Hex(0x0FA8A3);

    // Blues and purples
    public static readonly Color
        Aqua = Color.Hex(0x4FD6D0), Cyan = Color.Hex(0x1FCBF2), Ice = Color.Hex(0xCDEEFF), Powder = Color.Hex(0x62BFFF),
        Azure = Color.Hex(0x2B93FF), Ocean = Color.Hex(0x3C8FD4), Denim = Color.Hex(0x3F6FBF), Blue = Color.Hex(0x2762F0),
        Cobalt = Color.Hex(0x1F45D6), Navy = Color.Hex(0x26397D), Indigo = Color.Hex(0x4B3BC4), Purple = Color.Hex(0x7F36DB),
        Violet = Color.Hex(0xA63FEA), Lilac = Color.Hex(0xB592FA), Orchid = Color.Hex(0xF0A6FA);

    // Neutrals
    public static readonly Color
        White = Color.Hex(0xFFFFFF), Snow = Color.Hex(0xEAF6FF), Cream = Color.Hex(0xFFF0D2), Skin = Color.Hex(0xFFD6AD),
        Steel = Color.Hex(0xBCCBDF), Slate = Color.Hex(0x6B7A99), Night = Color.Hex(0x383658), Ink = Color.Hex(0x2E2738);

    /// <summary>
    /// Must stay below the colours it lists: static initializers run from top to bottom, and a
    /// colour declared later would still be the default value here. Confetti picks from it at
    /// random, and the chest's debris takes the whole list.
    /// </summary>
    public static IReadOnlyList<Color> Rainbow { get; } = [Rose, Orange, Yellow, Lime, Cyan, Violet];
}
